namespace Kelvarns.Game.Combat.View.Labels;

/// <summary>Floats damage numbers, to the left and the right in turn.</summary>
public sealed class DamageLabelsSystem() : LabelsSystem(textSize: 34)
{
    private int side = 1;

    public static DamageLabelsSystem Instance => PerRun.InScene<DamageLabelsSystem>();

    public void SpawnDamageLabel(int value, SceneObject character, LabelColorType colorType)
    {
        side = -side;
        var drift = new Vector2(side * Chance.Looks.Between(55, 95), Chance.Looks.Between(-25, 15));
        Spawn(character, $"{value}", colorType == LabelColorType.NORMAL ? SKColors.Red : ColorOf(colorType), drift);
    }
}
