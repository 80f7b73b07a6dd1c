/*
 * Turns a list of mail types into toggle rows and carries their state to and from the career's
 * settings. Fill makes the missing rows, names each after its enum value and sets its toggle
 * through Read; Apply parses the name back into the type and stores the toggle through Write. Fill
 * therefore has to run before Apply, and a subclass must keep Read and Write each other's inverse.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A panel of mail-type rows with one toggle each; the first row is the template of the others. The rows are
/// filled from the running career every time the screen opens.
/// </summary>
public abstract class UIGameSettingEmailPanel : Component
{
    public const string LabelPrefix = "STRINGS.UI.UIGAMESETTING.EMAIL_";

    public List<EmailType> _emailEnableNames = new();
    public List<GameObject> _emailEnableItems = new();
    public float _rowHeight = 44f;

    /// <summary>The toggle's meaning for a mail type, read from the career's settings.</summary>
    protected abstract bool Read(EMGameSetting setting, EmailType type);

    protected abstract void Write(EMGameSetting setting, EmailType type, bool on);

    public void Fill(EMGameSetting setting)
    {
        if (_emailEnableItems.Count == 0)
        {
            return;
        }
        var template = _emailEnableItems[0];
        // Rows are kept between openings: with one row and three types, two copies are made on the
        // first call and none later.
        while (_emailEnableItems.Count < _emailEnableNames.Count)
        {
            var copy = GameObject.Instantiate(template, template.Parent, false);
            copy.Transform.LocalScale = Vector3.One;
            _emailEnableItems.Add(copy);
        }
        for (var i = 0; i < _emailEnableItems.Count; i++)
        {
            var row = _emailEnableItems[i];
            // Surplus rows are switched off, and Apply and BtnReset skip them by testing
            // ActiveSelf.
            if (i >= _emailEnableNames.Count)
            {
                row.SetActive(false);
                continue;
            }
            var type = _emailEnableNames[i];
            row.SetActive(true);
            row.Name = type.ToString();
            if (row.Transform is RectTransform rect)
            {
                // Rows stack downwards from 0 and keep their X: at a height of 44, the row at
                // index 2 sits at -88.
                rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, -i * _rowHeight);
            }
            Toggle(row)?.SetIsOnWithoutNotify(Read(setting, type));
            TextExtends.ShowText(row.FindChild("Label")?.GetComponent<Label>(), LabelPrefix + type.ToString().ToUpperInvariant());
        }
    }

    public void Apply(EMGameSetting setting)
    {
        foreach (var row in _emailEnableItems.Where(r => r.ActiveSelf))
        {
            if (Enum.TryParse<EmailType>(row.Name, out var type) && Toggle(row) is { } toggle)
            {
                Write(setting, type, toggle.IsOn);
            }
        }
    }

    /// <summary>
    /// Turns the toggles off, which each subclass reads its own way: applied afterwards,
    /// UIGameSettingEmailAuto stores false and UIGameSettingEmailEnable stores true.
    /// </summary>
    public void BtnReset()
    {
        foreach (var row in _emailEnableItems.Where(r => r.ActiveSelf))
        {
            Toggle(row)?.SetIsOnWithoutNotify(false);
        }
    }

    public Toggle? Toggle(GameObject row) => row.FindChild("Toggle")?.GetComponent<Toggle>();
}
