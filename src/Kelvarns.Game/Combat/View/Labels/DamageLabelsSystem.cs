namespace Kelvarns.Game.Combat.View.Labels;

/// <summary>
/// Floats damage numbers, to the left and the right in turn and at three heights, so that quick hits do not run together.
/// </summary>
public sealed class DamageLabelsSystem() : LabelsSystem(textSize: 34)
{
    private const int Lanes = 6;

    private int lane;

    public static DamageLabelsSystem Instance => PerRun.InScene<DamageLabelsSystem>();

    public void SpawnDamageLabel(int value, SceneObject character, LabelColorType colorType)
    {
        lane = (lane + 1) % Lanes;
        var (side, height) = (lane % 2 == 0 ? 1 : -1, (lane / 2) - 1);
        var drift = new Vector2(side * Chance.Looks.Between(55, 95), (height * 55) - 10);
        Spawn(character, $"{value}", colorType == LabelColorType.NORMAL ? SKColors.Red : ColorOf(colorType), drift);
    }
}
