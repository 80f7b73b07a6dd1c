using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>Every loaded asset read again as a complete asset: a field removed from a row is a finding naming it.</summary>
public sealed partial class ContentCheck
{
    private void CheckFieldsPresent()
    {
        foreach (var (name, asset) in _assets)
        {
            var path = name == nameof(EMName) ? EMRegenManager.NamesPath : ConfigAssetLoader.PathOf(name);
            var text = _resources.Load<TextAsset>(path) ?? _resources.Load<TextAsset>(EMRegenManager.TablePath(name));
            if (text != null && ConfigAssetLoader.FindIncomplete(text.Text, asset.GetType()) is { } fault)
            {
                Find($"asset {name}: {fault}");
            }
        }
    }
}
