namespace Kelvarns.Game.Ui.Shell.Parts;

/// <summary>Switches decoration off when the graphics quality is low.</summary>
public sealed class QualityObjectsManager(int disableWhenQualityIsLowerThen, params SceneObject[] objectToDisable) : Component
{
    protected override void OnStart()
    {
        if (Stage.Current.QualityLevel < disableWhenQualityIsLowerThen)
        {
            Array.ForEach(objectToDisable, decoration => decoration.Active = false);
        }
    }
}
