using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The test every typed name of the editors passes before anything is written.</summary>
public static class EditorNames
{
    public const string EmptyKey = "STRINGS.UI.TEAM.EMPTYNAME";

    /// <summary>A typed name as it is written: cleaned and without the spaces around it.</summary>
    public static string Written(string name) => NameText.Clean(name).Trim();

    /// <summary>The refusal's text key for a name that cannot be written, or null for a good one.</summary>
    public static string? Refusal(string name)
    {
        if (Written(name).Length == 0)
        {
            return EmptyKey;
        }
        return Zelqa.Game.Language.Language.Instance.ContainSensitiveWords(name) ? Zelqa.Game.Language.Language.RefusalKey : null;
    }

    /// <summary>The refusal in the field itself; the pending name keeps what was typed, so the next apply refuses it again.</summary>
    public static void ShowRefusal(InputField? field, string key, Action<string> onChanged) => SetQuietly(field, onChanged, UIText.GetText(key));

    /// <summary>A field's text set without its change handler, so the pending value it edits stays as it is.</summary>
    public static void SetQuietly(InputField? field, Action<string> onChanged, string text)
    {
        if (field == null)
        {
            return;
        }
        field.OnValueChanged.RemoveListener(onChanged);
        field.Text = text;
        field.OnValueChanged.AddListener(onChanged);
    }
}
