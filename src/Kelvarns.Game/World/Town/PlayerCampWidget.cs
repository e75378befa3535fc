/*
 * Shows one other player's camp on the map and offers to preview or attack its owner. SetInfo must
 * come first: it stores the player, fills the plate and makes the widget visible. Preview and
 * Attack both work from that stored player, and a tap on the camp itself counts as a preview.
 */
using Kelvarns.Game.Combat.Battle;

namespace Kelvarns.Game.World.Town;

/// <summary>Another player's camp, to look at or to attack.</summary>
public sealed class PlayerCampWidget : MapObject
{
    private const int LeastHealth = 50;
    private const string TooWeak =
        "Huh... You are too weak... You need at least 50 HP to enter Battle Arena! Use potions, food or talk to the Healer in Kingdom.";
    private const float ButtonHeight = 28;

    private readonly Label playerNameText = new(TextStyle.Subheading.Centered) { Plain = true };
    private readonly Label playerLevelText = new(TextStyle.Caption.Centered.OneLine with { Size = 15 });
    /// <summary>
    /// An empty player stands here until SetInfo runs, so the field is never null.
    /// </summary>
    private ServerPlayer currentServerPlayer = new();

    public PlayerCampWidget()
        : base("PlayerCamp", "art:objects/player-camp")
    {
        var campLevelText = new Label("Level: 1", TextStyle.Overlay);
        Add(new Billboard(campLevelText) { Offset = new Vector2(-66, -18) });
        var buttons = new Grid(2, Theme.SmallGap)
        {
            Small(new Button("Preview", Preview)),
            Small(new Button("Attack", Attack, ButtonStyle.Danger)),
        };
        SetPlate(new Column(gap: 1) { playerNameText, playerLevelText, buttons }.Pad(7, 5).Wide(200).On(Theme.Pill with { Radius = 10 }));
    }

    public void SetInfo(ServerPlayer serverPlayer)
    {
        currentServerPlayer = serverPlayer;
        Name = $"PlayerCamp:{serverPlayer.characterName}";
        playerNameText.Text = serverPlayer.characterName;
        // The level is worked out from the player's experience and appended after the translated
        // prefix.
        playerLevelText.Text = Texts.Format("[{0}] Level: ", Texts.Translate(serverPlayer.characterClass.ToString()))
            + ExpCalculator.GetCurrentLevel(serverPlayer.exp);
        // CampRegion creates its camps inactive, so a pitch that gets no player stays hidden.
        Active = true;
    }

    public void Preview() => Hud.GetPlayerPreviewPanel().SetInfo(currentServerPlayer);

    public void Attack()
    {
        // A refusal text means that the hero may not fight; null lets the attack go on to the
        // confirmation.
        if (BattleFitness.FindRefusal(LeastHealth, TooWeak) is { } refusal)
        {
            Notifications.SetNotification(refusal, NotificationType.ERROR);
            return;
        }

        // The local copy ties the confirmation to the player named in it, even if SetInfo stores
        // another one before the answer.
        var enemy = currentServerPlayer;
        Notifications.Confirm(
            Texts.Format("Are you sure to attack {0}?", enemy.characterName), () => StandaloneBattleController.RunCampFight(enemy));
    }

    protected override void OnTapped() => Preview();

    /// <summary>
    /// Dropping the minimum width lets two buttons share a row of the 200-wide plate.
    /// </summary>
    private static Button Small(Button button) => button.Tall(ButtonHeight).Pad(4, 0).With(it => it.MinWidth = 0);
}
