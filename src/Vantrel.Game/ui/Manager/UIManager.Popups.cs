/*
 * Runs the hint box, the tip box, the tutorial overlay and the placeholder texts. The hint and tip
 * boxes are single objects that move to the canvas of whatever target they describe: MakeBox
 * creates them, PlaceBox moves them, and only then are they filled and shown. The tutorial overlay
 * stays on the normal canvas, and its task is held from ShowTutorialWindow until EndTutorialWindow
 * reports it done.
 */
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Templates;
using Vantrel.Engine.UI;

namespace VantrelGame;

public sealed partial class UIManager
{
    public string _uiHintTemplate = "UIPrefabs/Common/UIHint";
    public string _uiTipTemplate = "UIPrefabs/Common/UITips";
    public string _uiTutorialTemplate = "UIPrefabs/Tutorial/UITutorialWindow";
    public string _textUnknownTemplate = "UIPrefabs/Common/TextUnknown";

    private UIHint? _uiHint;
    private UITips? _uiTip;
    private UITutorialWindow? _uiTutorialWindow;
    private TutorialWindow? _task;

    public UIHint? HintBox => _uiHint;

    public UITips? TipBox => _uiTip;

    public UITutorialWindow? TutorialBox => _uiTutorialWindow;

    /// <summary>Shows the hint box beside the object with the text; the empty text hides it.</summary>
    public void ShowHint(string? content, GameObject target)
    {
        // Hiding needs no box: one that was never shown is not made, so it cannot land in front of a message box.
        if (string.IsNullOrEmpty(content))
        {
            Utility.SetActive(_uiHint?.GameObject, false);
            return;
        }
        _uiHint ??= MakeBox<UIHint>(_uiHintTemplate);
        if (_uiHint == null || !PlaceBox(_uiHint.GameObject, target, _uiHintTemplate, camera => _uiHint._camera = camera))
        {
            return;
        }
        // The hint box is off while its text changes and comes back on filled, whereas the tip box
        // is refilled without being switched off.
        Utility.SetActive(_uiHint.GameObject, false);
        _uiHint.GameObject.SetSiblingIndex(int.MaxValue);
        _uiHint.Show(content, target);
        Utility.SetActive(_uiHint.GameObject, true);
    }

    /// <summary>Shows the tip box beside the object; none hides it. Moving between elements keeps it visible.</summary>
    public void ShowTip(UITipsElement.TipsContent? tip, GameObject target)
    {
        _uiTip ??= MakeBox<UITips>(_uiTipTemplate);
        if (_uiTip == null || !PlaceBox(_uiTip.GameObject, target, _uiTipTemplate, camera => _uiTip._camera = camera))
        {
            return;
        }
        if (tip == null)
        {
            Utility.SetActive(_uiTip.GameObject, false);
            return;
        }
        _uiTip.GameObject.SetSiblingIndex(int.MaxValue);
        _uiTip.Show(tip, target);
        Utility.SetActive(_uiTip.GameObject, true);
    }

    /// <summary>A placeholder text laid over a value the player may not see yet, in the target's place.</summary>
    public RectTransform? GenerateTextUnknown(RectTransform target)
    {
        // The placeholder becomes a sibling of the target, so a target without a parent gets none.
        // Each successful call makes a new object that is not remembered here; the caller holds
        // the only reference this method gives out.
        if (Template.Load(World, _textUnknownTemplate) is not { } template || target.GameObject.Parent is not { } parent)
        {
            return null;
        }
        var rect = (RectTransform)template.Instantiate(parent).Transform;
        rect.LocalScale = Vector3.One;
        // Anchors and pivot are copied along with the anchored position, because that position is
        // measured from them.
        rect.AnchorMin = target.AnchorMin;
        rect.AnchorMax = target.AnchorMax;
        rect.Pivot = target.Pivot;
        rect.AnchoredPosition = target.AnchoredPosition;
        // Takes the target's width but a fixed height: a target 120 wide and 36 high gets a text
        // 120 by 20.
        rect.SetSize(new Vector2(target.Width, 20f));
        return rect;
    }

    /// <summary>Starts the tutorial overlay on a screen for the tutorial's window task.</summary>
    public void ShowTutorialWindow(TutorialWindow task, UIModelName id, string element, List<string> content, int type)
    {
        // Stored before the window is made, so EndTutorialWindow can complete the task even when
        // no window could be created.
        _task = task;
        var normal = GetCanvas(CanvasType.normal);
        if (_uiTutorialWindow == null && normal != null && Template.Load(World, _uiTutorialTemplate) is { } template)
        {
            var node = template.Instantiate(normal.GameObject);
            Utility.SetParent(node.Transform, normal);
            _uiTutorialWindow = node.GetComponent<UITutorialWindow>();
        }
        if (_uiTutorialWindow == null)
        {
            return;
        }
        _uiTutorialWindow.GameObject.SetSiblingIndex(int.MaxValue);
        _uiTutorialWindow.StartTutorial(GetUI(id, CanvasType.normal), element, content, type);
    }

    /// <summary>
    /// Marks the held task done and lets go of it, so a second call without a new task does
    /// nothing.
    /// </summary>
    public void EndTutorialWindow()
    {
        if (_task == null)
        {
            return;
        }
        _task.SetActionDone();
        _task = null;
    }

    /// <summary>
    /// The box starts switched off under the screen holder, and PlaceBox later moves it to a
    /// canvas.
    /// </summary>
    private T? MakeBox<T>(string path) where T : Component
    {
        if (Template.Load(World, path) is not { } template)
        {
            return null;
        }
        var node = template.Instantiate(_screenHolder);
        node.SetActive(false);
        return node.GetComponent<T>();
    }

    /// <summary>
    /// Returns false and leaves the box where it was when the target has no canvas above it. The
    /// path must be the template the box was made from, since its scale and size are read from
    /// there.
    /// </summary>
    private bool PlaceBox(GameObject box, GameObject target, string path, Action<UiCamera?> setCamera)
    {
        var canvas = target.GetComponentInParent<Canvas>();
        if (canvas == null)
        {
            return false;
        }
        box.SetParent(canvas.GameObject, keepWorldPose: false);
        box.SetSiblingIndex(int.MaxValue);
        // Restores the template's scale and size on each placement, so values left from an earlier
        // showing or canvas do not carry over.
        if (Template.Load(World, path)?.Root.Transform is RectTransform original && box.Transform is RectTransform rect)
        {
            rect.LocalScale = original.LocalScale;
            rect.SizeDelta = original.SizeDelta;
        }
        // The camera follows the canvas too, and is null when that canvas has none.
        setCamera(canvas.WorldCamera);
        return true;
    }
}
