using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelFramework.Runtime;

/// <summary>Localises one text label or picture of a screen template by key.</summary>
public sealed class StaticLocalizer : Component
{
    public Component? Target;
    public string Key = string.Empty;

    protected override void OnStart()
    {
        Game.GetComponent<LocalizationComponent>()?.AppendToLocalizationCollection(this);
        DoLocalize();
    }

    /// <summary>A label takes the text; an image takes the sprite at the path the text names.</summary>
    public void DoLocalize()
    {
        if (Target == null)
        {
            Log.Error("{0} has a null Target Localization.", GameObject);
            return;
        }
        var text = Game.GetComponent<LocalizationComponent>()?.GetString(Key);
        switch (Target)
        {
            case Label label:
                label.Text = text ?? string.Empty;
                break;
            case Image image:
                image.Sprite = string.IsNullOrEmpty(text) ? null : World.Resources.Load<Sprite>(text);
                break;
        }
    }
}
