namespace Kelvarns.Game.Ui.Economy.Trade;

/// <summary>What the merchant and the market share: who sells and what they say, the count to buy, and the wares.</summary>
public sealed class TradeCounter : Row
{
    private const float SellerWidth = 264;

    private readonly Label greetingText = new(TextStyle.Body.Centered with { Size = 17 });
    private readonly CountField countInput = new();

    public TradeCounter(Widget seller, string emptyText)
        : base(Theme.LargeGap)
    {
        Wares = new TileList<EqItem>(offer => new OfferWidget(offer), emptyText, OfferWidget.CardHeight, OfferWidget.CardWidth);
        Add(new Column
        {
            new Widget { seller }.Grow(),
            greetingText.On(Theme.Card).Pad(Theme.Gap, 8),
            new Section("How many to buy") { countInput },
        }.Wide(SellerWidth));
        Add(Wares);
    }

    public TileList<EqItem> Wares { get; }

    public int Count => countInput.Count;

    public string Greeting
    {
        get => greetingText.Text;
        set => greetingText.Text = value;
    }

    /// <summary>Lays out the wares and sets the count back to one.</summary>
    public void Show(IEnumerable<EqItem> offers) => (Wares.Items, countInput.Count) = ([.. offers], 1);
}
