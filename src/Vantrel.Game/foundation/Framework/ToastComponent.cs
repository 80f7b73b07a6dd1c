/*
 * Shows a toast by instantiating one template, moving it up with a tween and destroying it when
 * the tween completes. m_ToastDataList holds the toasts in flight: MakeText adds an entry, the
 * completion callback removes it, and in between the entry's text blocks a repeat.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.Tween;
using Vantrel.Engine.UI;

namespace VantrelFramework.Runtime;

/// <summary>Short floating texts that rise for one second and go; the same text is not shown twice at once.</summary>
public sealed class ToastComponent : VantrelFrameworkComponent
{
    public const float RiseSeconds = 1f;
    public const float RiseDistance = 300f;

    public string m_TextTemplate = DialogComponent.TemplateFolder + "Toast";

    private readonly List<ToastData> m_ToastDataList = new();
    private Template? _template;

    public IEnumerable<string> Showing => m_ToastDataList.Select(t => t.Value);

    protected override void OnCreate()
    {
        // The base call registers this service by type, which is how the launcher finds it for its
        // Toast slot.
        base.OnCreate();
        _template = Template.Load(World, m_TextTemplate);
    }

    public void MakeText(string text)
    {
        // Calls are ignored until OnCreate has loaded the template; a repeated text neither
        // restarts nor extends the toast already rising.
        if (_template == null || m_ToastDataList.Any(t => t.Value == text))
        {
            return;
        }
        FrameworkCanvas.Ensure(GameObject);
        var toast = _template.Instantiate(GameObject);
        if (toast.FindChild("Label")?.GetComponent<Label>() is { } label)
        {
            label.Text = text;
        }
        var data = new ToastData(text, toast);
        m_ToastDataList.Add(data);
        var start = toast.Transform.LocalPosition;
        toast.Transform.DoLocalMove(start + new Vector3(0f, RiseDistance, 0f), RiseSeconds)
            .SetTarget(toast)
            .OnComplete(() =>
            {
                m_ToastDataList.Remove(data);
                GameObject.Destroy(toast);
            });
    }

    private sealed record ToastData(string Value, GameObject Toast);
}
