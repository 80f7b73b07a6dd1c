/*
 * Runs one tutorial step at a time over the current screen. StartTutorial hides what the last step
 * showed and starts the Step routine, which finds and measures the element, places the shades and
 * the box, and settles the step's type. From then on OnLateFrame turns the pages and lifts the
 * element on the last page of an Action step. Both endings, the OK button and the element's own
 * button, go through OnTutorialDone, which undoes the lift and then tells UIManager. The stages
 * share _contentTextPage, _type and _elementEnable.
 */
using System.Collections;
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// One step of a tutorial: the screen is shaded but for the element the step points at, the secretary speaks its
/// pages in a box beside it, and the step ends when the player clicks the element (Action) or OK on the last page
/// (Dialog). A step that names no element, or one that cannot be found or clicked, is a Dialog step at the centre.
/// </summary>
public class UITutorialWindow : Component
{
    public const string NoButtonError = "Element doesn't have button to do action !!!";
    public const float TextDelay = 0.5f;
    public const float FramePadding = 5f;

    /// <summary>
    /// Parking spot for _highLightArea and _highLightKuang from StartTutorial until Step has either
    /// measured the element or hidden them both.
    /// </summary>
    private static readonly Vector2 Away = new(0f, 10000f);

    public RectTransform? _highLightArea;
    public RectTransform? _highLightKuang;
    public UITextEffect? _dialogContentText;
    public UIStaffHead? _secretary;
    public RectTransform? _dialog;
    public GameObject? _buttonOK;
    public GameObject? _buttonNext;
    public GameObject? _arrowUp;
    public GameObject? _arrowDown;
    public GameObject? _arrowLeft;
    public GameObject? _arrowRight;

    /// <summary>The shade above, below, left and right of the lit area; together they leave the element uncovered.</summary>
    public RectTransform[] _covers = [];

    private RectTransform? _elementRect;
    /// <summary>
    /// Counts from 1, so page n shows _contentText[n - 1]. At 0 no page is up and OnLateFrame does
    /// nothing.
    /// </summary>
    private int _contentTextPage;
    private int _elementSiblingIndex;
    private GameObject? _elementParent;
    /// <summary>
    /// The type in force, which can differ from the one asked for: Step turns Action into Dialog
    /// when the element or its button is missing.
    /// </summary>
    private TutorialWindowType _type;
    /// <summary>
    /// Set once LiftElement has moved the element under this window. It stops OnLateFrame from
    /// lifting twice and tells OnTutorialDone that there is a move to undo.
    /// </summary>
    private bool _elementEnable;
    private List<string> _contentText = new();
    /// <summary>
    /// Not null means that OnTutorialDone is attached to this button and has to come off when the
    /// step ends.
    /// </summary>
    private Button? _elementButton;
    /// <summary>
    /// Filled by LiftElement just before it reparents the element, so it has meaning only while
    /// _elementEnable is true.
    /// </summary>
    private RectPlacement _elementPlacement;
    private Routine? _step;

    public int Page => _contentTextPage;

    public IReadOnlyList<string> Pages => _contentText;

    public TutorialWindowType StepType => _type;

    public RectTransform? ElementRect => _elementRect;

    public bool ElementLifted => _elementEnable;

    protected override void OnCreate() => _buttonOK?.GetComponent<Button>()?.OnClick.AddListener(OnTutorialDone);

    /// <summary>
    /// The type is the number of a TutorialWindowType and is cast unchecked. The content is copied,
    /// so later changes to the caller's list do not reach the pages.
    /// </summary>
    public virtual void StartTutorial(UIBase? ui, string element, List<string> content, int type)
    {
        Place(_highLightArea, Away);
        Place(_highLightKuang, Away);
        Utility.SetActive(_dialog?.GameObject, false);
        Utility.SetActive(_dialogContentText?.GameObject, false);
        ShowArrow(null);
        GameObject.SetActive(true);
        _contentText = new List<string>(content);
        // Page 0 keeps OnLateFrame idle until Step is past its first wait, so a press made before
        // then turns no page.
        _contentTextPage = 0;
        // Two Step routines at once would both write the page, the type and the element, so the
        // earlier one is stopped first.
        StopRoutine(_step);
        _step = StartRoutine(Step(ui, element, (TutorialWindowType)type));
    }

    public void OnTutorialDone()
    {
        // The step can end during the text delay, and a routine left running would then bring up
        // the text of a finished step.
        StopRoutine(_step);
        GameObject.SetActive(false);
        if (_elementButton != null)
        {
            _elementButton.OnClick.RemoveListener(OnTutorialDone);
            _elementButton = null;
        }
        if (_elementEnable && _elementRect != null && _elementParent != null)
        {
            // The order counts: the sibling index has meaning only under the old parent, and the
            // saved placement goes back last, once the element hangs there again.
            _elementRect.GameObject.SetParent(_elementParent, keepWorldPose: false);
            _elementRect.GameObject.SetSiblingIndex(_elementSiblingIndex);
            _elementPlacement.Restore(_elementRect);
        }
        _elementEnable = false;
        _elementRect = null;
        _contentTextPage = 0;
        // Called last, with the fields already cleared, so that a step started from this call
        // would not have its state wiped afterwards.
        UIManager.Instance?.EndTutorialWindow();
    }

    public void ShowText(bool effect)
    {
        if (_dialogContentText == null)
        {
            return;
        }
        var index = _contentTextPage - 1;
        // An index outside the list gives empty text. A step without content therefore shows an
        // empty box: page 1, index 0, count 0.
        _dialogContentText._textStr = index >= 0 && index < _contentText.Count ? UIText.GetText(_contentText[index]) : string.Empty;
        _dialogContentText.ShowTypingEffect(effect, 0.1f, 0.1f);
    }

    /// <summary>The box goes above or below the lit area where it fits, else beside it on the roomier side, else over it.</summary>
    public void ResetDialogPosition()
    {
        if (_highLightArea == null || _dialog == null)
        {
            return;
        }
        // The lit area's position is read as its centre and the box is placed by its centre, so
        // the sums hold for pivots in the middle. PointAt has to place the area first.
        var half = HalfSize;
        var (ax, ay) = (_highLightArea.AnchoredPosition.X, _highLightArea.AnchoredPosition.Y);
        var (w, h) = (_highLightArea.SizeDelta.X, _highLightArea.SizeDelta.Y);
        var (left, right, top, bottom) = (ax - w / 2f, ax + w / 2f, ay + h / 2f, ay - h / 2f);
        var (dw, dh) = (_dialog.SizeDelta.X, _dialog.SizeDelta.Y);
        // True when the box fits neither above nor below. With half.Y 360, an area from -150 to
        // 150 and a box 250 high, both sums are 400, so the sides are tried.
        if (dh + top > half.Y && dh - bottom > half.Y)
        {
            var spaceLeft = left + half.X;
            var spaceRight = half.X - right;
            if (spaceLeft > spaceRight && dw < spaceLeft)
            {
                PlaceDialog(new Vector2(left - dw / 2f, ay), _arrowRight);
            }
            else if (spaceRight > spaceLeft && dw < spaceRight)
            {
                PlaceDialog(new Vector2(right + dw / 2f, ay), _arrowLeft);
            }
            else
            {
                PlaceDialog(new Vector2(ax, ay), null);
            }
            return;
        }
        var spaceAbove = half.Y - top;
        var spaceBelow = bottom + half.Y;
        // With half.Y 360, an area from 50 to 150 and a box 200 high, there is 210 above and 410
        // below. The box goes below with its centre at 50 - 100 = -50, and the up arrow shows.
        if (spaceAbove > spaceBelow && dh < spaceAbove)
        {
            PlaceDialog(new Vector2(ax, top + dh / 2f), _arrowDown);
        }
        else if (spaceBelow > spaceAbove && dh < spaceBelow)
        {
            PlaceDialog(new Vector2(ax, bottom - dh / 2f), _arrowUp);
        }
        else
        {
            // Both comparisons are strict, so equal room above and below ends here too, as equal
            // room left and right does in the sideways case.
            PlaceDialog(new Vector2(ax, ay), null);
        }
    }

    /// <summary>Pages advance with any press; on the last page an Action step lifts its element above the shade.</summary>
    protected override void OnLateFrame()
    {
        if (_contentTextPage <= 0)
        {
            return;
        }
        if (_contentTextPage < _contentText.Count && World.Input.WasButtonPressed(PointerButton.Left))
        {
            _contentTextPage++;
            ShowText(true);
        }
        // Read after the page may have advanced, so the press that reaches the last page also
        // switches the buttons in the same frame.
        var last = _contentTextPage >= _contentText.Count;
        if (last && _type == TutorialWindowType.Action && !_elementEnable && _elementRect != null)
        {
            LiftElement(_elementRect);
        }
        Utility.SetActive(_buttonNext, !last);
        // An Action step shows neither button on its last page, since the click on the element
        // ends it.
        Utility.SetActive(_buttonOK, last && _type == TutorialWindowType.Dialog);
    }

    private IEnumerator Step(UIBase? ui, string element, TutorialWindowType type)
    {
        yield return new WaitForEndOfFrame();
        if (GameManager.Instance?._gameData is { } game)
        {
            _secretary?.Show(game.Secretary);
        }
        Utility.SetActive(_buttonOK, false);
        Utility.SetActive(_buttonNext, false);
        Utility.SetActive(_dialog?.GameObject, true);
        _contentTextPage = 1;
        // Must be set before PointAt, which picks the sibling index of _highLightKuang by it.
        _type = type;
        _elementRect = string.IsNullOrEmpty(element) ? null : FindElement(ui, element);
        if (_elementRect == null)
        {
            // An empty name asks for a centred step and logs nothing; a name that was given but
            // not found is an error.
            if (!string.IsNullOrEmpty(element))
            {
                Utility.LogError("Tutorial element not found: " + element);
            }
            _type = TutorialWindowType.Dialog;
            Utility.SetActive(_highLightArea?.GameObject, false);
            Utility.SetActive(_highLightKuang?.GameObject, false);
            PlaceCovers(null);
            PlaceDialog(Vector2.Zero, null);
        }
        else
        {
            PointAt(_elementRect);
        }
        _elementEnable = false;
        if (_type == TutorialWindowType.Action)
        {
            // The element cannot be null here, because the branch above has already turned such a
            // step into Dialog.
            _elementButton = _elementRect!.GameObject.GetComponentInChildren<Button>();
            if (_elementButton == null)
            {
                Utility.LogError(NoButtonError);
                // Without a button no click could end an Action step, so OK takes over, while the
                // highlight stays on the element.
                _type = TutorialWindowType.Dialog;
            }
            else
            {
                _elementButton.OnClick.AddListener(OnTutorialDone);
            }
        }
        yield return new WaitForSeconds(TextDelay);
        Utility.SetActive(_dialogContentText?.GameObject, true);
        // Pages may have been turned during the delay, so this types out whichever page is current
        // by now.
        ShowText(true);
    }

    private void PointAt(RectTransform element)
    {
        _elementParent = element.GameObject.Parent;
        _elementSiblingIndex = element.GameObject.SiblingIndex;
        // Scrolling can move the element, so it has to happen before the rectangle is measured.
        ListScrolling.IntoView(element);
        var lit = LocalRect(element.ScreenRect);
        var size = lit.Size + new Vector2(FramePadding, FramePadding);
        foreach (var rect in new[] { _highLightArea, _highLightKuang })
        {
            if (rect != null)
            {
                Utility.SetActive(rect.GameObject, true);
                CentreOn(rect, lit.Center, size);
            }
        }
        _highLightArea?.GameObject.SetSiblingIndex(0);
        // In an Action step LiftElement later inserts the element at index 2, which leaves
        // _highLightKuang after it.
        _highLightKuang?.GameObject.SetSiblingIndex(_type == TutorialWindowType.Action ? 3 : 2);
        // Reads the position and size just given to _highLightArea, so it cannot move above the
        // loop.
        ResetDialogPosition();
        PlaceCovers(new Rect(lit.Center.X - size.X / 2f, lit.Center.Y - size.Y / 2f, size.X, size.Y));
    }

    /// <summary>The element goes above the shade, where the player can click it, in the same place on screen.</summary>
    private void LiftElement(RectTransform element)
    {
        // Measured under the old parent, because reparenting with keepWorldPose false would shift
        // the element before its place on screen was known.
        var lit = LocalRect(element.ScreenRect);
        _elementPlacement = RectPlacement.Of(element);
        element.GameObject.SetParent(GameObject, keepWorldPose: false);
        element.GameObject.SetSiblingIndex(2);
        element.LocalScale = Vector3.One;
        CentreOn(element, lit.Center, lit.Size);
        _elementEnable = true;
    }

    /// <summary>
    /// The skill research screen names its member, hero, skill and coach areas for tutorial steps; a step's element
    /// of one of those names becomes the area's path. Any other name, or any other screen, keeps the name.
    /// </summary>
    public static void AnalysisElement(UIBase? ui, ref string element)
    {
        if (ui is not UIHeroSkillResearch research)
        {
            return;
        }
        element = element switch
        {
            nameof(UIHeroSkillResearch._uiHeroSkillResearchPlayerElement) => research._uiHeroSkillResearchPlayerElement,
            nameof(UIHeroSkillResearch._uiHeroSkillResearchHeroElement) => research._uiHeroSkillResearchHeroElement,
            nameof(UIHeroSkillResearch._uiHeroSkillResearchSkillElement) => research._uiHeroSkillResearchSkillElement,
            nameof(UIHeroSkillResearch._uiHeroSkillResearchCoachElement) => research._uiHeroSkillResearchCoachElement,
            _ => element,
        };
    }

    /// <summary>
    /// Looks under the given screen first, if that is active, and in the loaded scenes only when
    /// nothing was found there. A hit that is inactive or has no RectTransform counts as not found.
    /// </summary>
    private RectTransform? FindElement(UIBase? ui, string element)
    {
        AnalysisElement(ui, ref element);
        var found = ui != null && ui.GameObject.ActiveInHierarchy ? ui.GameObject.FindChild(element) : null;
        found ??= World.Scenes.Find(element);
        return found is { ActiveInHierarchy: true } ? found.Transform as RectTransform : null;
    }

    private Vector2 HalfSize => Transform is RectTransform rect ? rect.Rect.Size / 2f : new Vector2(640f, 360f);

    /// <summary>A screen rectangle in the window's own units, relative to its centre.</summary>
    private Rect LocalRect(Rect screen)
    {
        var window = ((RectTransform)Transform).ScreenRect;
        var own = ((RectTransform)Transform).Rect;
        // For a window 1280 units wide that covers 1920 on screen the scale is 1.5, so an element
        // 300 right of the centre lies at 200 units. A width of 0 uses 1 to avoid dividing by
        // zero.
        var scale = own.Width > 0f ? window.Width / own.Width : 1f;
        var centre = (screen.Center - window.Center) / scale;
        var size = screen.Size / scale;
        return new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
    }

    /// <summary>Four shades around the hole (none: one shade over everything).</summary>
    private void PlaceCovers(Rect? hole)
    {
        if (_covers.Length < 4)
        {
            return;
        }
        var half = HalfSize;
        var h = hole ?? new Rect(0f, 0f, 0f, 0f);
        var full = hole == null;
        // The upper and lower shades take the full width and the side ones only the band between,
        // so they do not overlap. With half (640, 360) and a hole from (100, -50) to (300, 50),
        // the upper runs from y 50 to 360, the left from x -640 to 100 and the right from 300 to
        // 640. Without a hole the first covers everything and the others shrink to nothing.
        SetSpan(_covers[0], -half.X, full ? -half.Y : h.YMax, half.X, half.Y);
        SetSpan(_covers[1], -half.X, -half.Y, full ? -half.X : half.X, full ? -half.Y : h.Y);
        SetSpan(_covers[2], -half.X, h.Y, full ? -half.X : h.X, h.YMax);
        SetSpan(_covers[3], full ? half.X : h.XMax, h.Y, half.X, h.YMax);
    }

    private void PlaceDialog(Vector2 position, GameObject? arrow)
    {
        Place(_dialog, position);
        ShowArrow(arrow);
    }

    private void ShowArrow(GameObject? arrow)
    {
        // A null arrow hides all four. The null test on each keeps an unset field from matching
        // that null.
        foreach (var each in new[] { _arrowUp, _arrowDown, _arrowLeft, _arrowRight })
        {
            Utility.SetActive(each, each != null && each == arrow);
        }
    }

    /// <summary>
    /// A hole that reaches past the window's edge gives a span whose ends are reversed; its size is
    /// then held at 0 instead of turning negative.
    /// </summary>
    private static void SetSpan(RectTransform rect, float xMin, float yMin, float xMax, float yMax) =>
        CentreOn(rect, new Vector2((xMin + xMax) / 2f, (yMin + yMax) / 2f), new Vector2(Math.Max(0f, xMax - xMin), Math.Max(0f, yMax - yMin)));

    /// <summary>
    /// With both anchors in the middle, SizeDelta is the full size and AnchoredPosition is where
    /// the pivot lies. A pivot of (0, 0), centre (100, 50) and size (200, 100) give (100 - 100, 50
    /// - 50) = (0, 0).
    /// </summary>
    private static void CentreOn(RectTransform rect, Vector2 centre, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = centre + (rect.Pivot - new Vector2(0.5f, 0.5f)) * size;
    }

    private static void Place(RectTransform? rect, Vector2 position)
    {
        if (rect != null)
        {
            rect.AnchoredPosition = position;
        }
    }
}
