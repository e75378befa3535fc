namespace Kelvarns.Game.Combat.View.Labels;

/// <summary>Floats what an effect did: "Miss!", "Block!", "Heal +5!".</summary>
public sealed class EffectLabelsSystem() : LabelsSystem(textSize: 26)
{
    public static EffectLabelsSystem Instance => PerRun.InScene<EffectLabelsSystem>();

    public void SpawnEffectLabel(string value, SceneObject character, LabelColorType colorType) =>
        SpawnInTurn(character, value, ColorOf(colorType));
}
