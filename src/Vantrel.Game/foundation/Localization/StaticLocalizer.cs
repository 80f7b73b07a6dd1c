using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>Localises one text or picture of a screen template by key.</summary>
public sealed class StaticLocalizer : Component
{
    public Component? Target;
    public string Key = string.Empty;

    /// <summary>How a target of a kind takes its text; the UI toolkit registers its labels and images here.</summary>
    public static readonly Dictionary<Type, Action<Component, string?>> TargetWriters = new();

    protected override void OnStart()
    {
        Game.GetComponent<LocalizationComponent>()?.AppendToLocalizationCollection(this);
        DoLocalize();
    }

    public void DoLocalize()
    {
        if (Target == null)
        {
            Log.Error("{0} has a null Target Localization.", GameObject);
            return;
        }
        var text = Game.GetComponent<LocalizationComponent>()?.GetString(Key);
        if (TargetWriters.TryGetValue(Target.GetType(), out var write))
        {
            write(Target, text);
        }
    }
}
