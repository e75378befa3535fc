/*
 * Picks caption and colors by status type and floats the name through SpawnInTurn, whose
 * per-fighter queue effect labels share.
 */
namespace Kelvarns.Game.Combat.View.Labels;

/// <summary>Floats the name of a status that a fighter has just received.</summary>
public sealed class StatusLabelsSystem() : LabelsSystem(textSize: 24)
{
    public static StatusLabelsSystem Instance => PerRun.InScene<StatusLabelsSystem>();

    public void SpawnStatusLabel(string value, StatusTemplate status, SceneObject character)
    {
        var (caption, captionColor, color) = status.Type == StatusType.BUFF
            ? ("Buff!", Colors.Rgb(0.75f, 0.95f, 0.39f), Colors.Rgb(0.4f, 0.64f, 0.05f))
            : ("Debuff!", Colors.Rgb(0.94f, 0.27f, 0.27f), Colors.Rgb(0.76f, 0.25f, 0.05f));
        // Null, so without a caption, if the fighter is gone or the same text was just queued at
        // this clock time. Introduce must follow Begin, which hides the caption.
        SpawnInTurn(character, value, color)?.Introduce(caption, captionColor);
    }
}
