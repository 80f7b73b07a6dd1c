/*
 * Builds a message dialog from two templates under this component's object. Show fills in the
 * texts, then walks Order to add a button for each requested flag that still has a label. A click
 * reports its flag to the callback and destroys the dialog.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace VantrelFramework.Runtime;

/// <summary>The framework's generic message dialog: a title, a text and one button per chosen result flag.</summary>
public sealed class DialogComponent : VantrelFrameworkComponent
{
    public const string TemplateFolder = "UIPrefabs/Framework/";

    public string DialogTemplate = TemplateFolder + "Dialog";
    public string DialogBtnTemplate = TemplateFolder + "Btn";

    private static readonly DialogResult[] Order = [DialogResult.None, DialogResult.OK, DialogResult.Cancel, DialogResult.Yes, DialogResult.No];

    /// <summary>Shows a dialog; each result flag set in <paramref name="dialogButton"/> takes the next label, in flag order.</summary>
    public GameObject? Show(string title, string content, DialogResult dialogButton, Action<DialogResult>? callBack, params string[] btnLabels)
    {
        // Both templates are loaded before anything is created, so a missing one returns null and
        // leaves no half-built dialog.
        if (Template.Load(World, DialogTemplate) is not { } dialogTemplate || Template.Load(World, DialogBtnTemplate) is not { } buttonTemplate)
        {
            return null;
        }
        FrameworkCanvas.Ensure(GameObject);
        var dialog = dialogTemplate.Instantiate(GameObject);
        SetText(dialog, "Panel/Header/Title", title);
        SetText(dialog, "Panel/Label", content);
        var row = dialog.FindChild("Panel/DialogBtn") ?? dialog;
        var label = 0;
        foreach (var result in Order)
        {
            // For OK and Cancel with the labels "Save" and "Back", OK takes "Save" and Cancel
            // takes "Back"; with one label Cancel gets no button.
            if ((dialogButton & result) != result || label >= btnLabels.Length)
            {
                continue;
            }
            var button = buttonTemplate.Instantiate(row);
            button.Name = result.ToString();
            SetText(button, "Text", btnLabels[label++]);
            button.GetComponent<Button>()?.OnClick.AddListener(() =>
            {
                callBack?.Invoke(result);
                GameObject.Destroy(dialog);
            });
        }
        return dialog;
    }

    private static void SetText(GameObject root, string path, string text)
    {
        // A template without this child or its Label is left as it is.
        if (root.FindChild(path)?.GetComponent<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
