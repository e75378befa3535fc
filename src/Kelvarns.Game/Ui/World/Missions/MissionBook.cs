namespace Kelvarns.Game.Ui.World.Missions;

/// <summary>A chain of missions as an open book, read down the left leaf and then down the right. It fills the room it is given.</summary>
public sealed class MissionBook : Row
{
    private static readonly Frame Cover = new(new Palette(0xff6e2a24, 0xff3f1516), Theme.Edge, Radius: 10, EdgeWidth: 2, Shadow: 6);

    private readonly MissionSuperType chain;
    private readonly Column leftLeaf = Leaf();
    private readonly Column rightLeaf = Leaf();

    public MissionBook(MissionSuperType chain)
        : base(gap: 2)
    {
        (this.chain, Background, Padding) = (chain, Cover, 9);
        Add(leftLeaf);
        Add(rightLeaf);
    }

    /// <summary>Writes the player's chain as it now stands.</summary>
    public void SetInfo()
    {
        var pages = MissionChain.Of(chain).Missions.Select(Page).OfType<BookChunkWidget>().ToList();
        var half = (pages.Count + 1) / 2;
        leftLeaf.Fill(pages[..half]);
        rightLeaf.Fill(pages[half..]);
    }

    private static Column Leaf() => new Column(gap: 10).On(new Parchment()).Pad(16).Grow();

    private BookChunkWidget? Page(ArtifactDungeonMission? mission, int index) => mission is null
        ? null
        : new BookChunkWidget(fillsLeaf: chain == MissionSuperType.TIME_RUSH).Grow().With(page => page.SetInfo(mission, index, chain));
}
