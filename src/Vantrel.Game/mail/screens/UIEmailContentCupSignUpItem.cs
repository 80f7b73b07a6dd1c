/*
 * Shows one cup as a row of the sign-up mail. Show stores the cup, sets badge, level and button
 * word, and then turns the row state into a set of switched objects, mostly through Marks. It only
 * displays: whether the cup is selected and which state it is in are decided by the caller.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One cup of the sign-up mail: its badge and dates, its level, and whether it is chosen, fixed, full or clashing.</summary>
public sealed class UIEmailContentCupSignUpItem : Component
{
    public const string LevelKeyPrefix = "STRINGS.UI.EMAIL.CUPSIGNUP.LEVEL_";
    public const string JoinKey = "STRINGS.UI.EMAIL.CUPSIGNUP.JOIN";
    public const string ChosenKey = "STRINGS.UI.EMAIL.CUPSIGNUP.CHOSEN";

    public UICupIcon? _cupIcon;
    public GameObject? _selectButton;
    public Button? _btnSelect;
    /// <summary>The choose button's word: a chosen cup reads as chosen, not as an offer to join.</summary>
    public TextScript? _selectText;
    public GameObject? _selectBg;
    public GameObject? _lock;
    public GameObject? _no;
    public GameObject? _noQulifier;
    public GameObject? LevelShow;
    /// <summary>By cup level: none, city, national, intercontinental, world.</summary>
    public List<Color> LevelColors =
    [
        new(0.45f, 0.5f, 0.58f), new(0.42f, 0.75f, 0.48f), new(0.31f, 0.7f, 0.75f), new(0.62f, 0.48f, 0.85f), new(0.88f, 0.71f, 0.35f),
    ];

    [NonSerialized]
    public EMCup? _cup;

    /// <summary>
    /// Reads 0 until Show has given the row a cup.
    /// </summary>
    public int cupID => _cup?.cupID ?? 0;

    public void Show(EMCup cup, bool selected, CupSignUpChoice.RowState state)
    {
        _cup = cup;
        _cupIcon?.Show(cup.cupID);
        // Cleared before the switch because the clash case doesn't go through Marks, which
        // otherwise sets this object.
        Utility.SetActive(_noQulifier, false);
        ShowLevel(cup.Const.type);
        _selectText?.ShowText(selected ? ChosenKey : JoinKey);
        switch (state)
        {
            // The button stays visible but can't be pressed, and the lock is shown; the highlight
            // still follows the selection.
            case CupSignUpChoice.RowState.MustJoin:
                Marks(choose: true, interactable: false, highlight: selected, locked: true, full: false);
                break;
            // Highlighted whether selected or not, and the only state that turns on the full mark.
            case CupSignUpChoice.RowState.Full:
                Marks(choose: true, interactable: false, highlight: true, locked: true, full: true);
                break;
            // The clash mark takes the place of the button, so there is nothing to press.
            case CupSignUpChoice.RowState.Clash:
                Utility.SetActive(_no, true);
                Utility.SetActive(_selectButton, false);
                break;
            default:
                Marks(choose: true, interactable: true, highlight: selected, locked: false, full: false);
                break;
        }
    }

    private void Marks(bool choose, bool interactable, bool highlight, bool locked, bool full)
    {
        // Undoes the clash case when the same row is shown again in another state.
        Utility.SetActive(_no, false);
        Utility.SetActive(_selectButton, choose);
        if (_btnSelect != null)
        {
            _btnSelect.Interactable = interactable;
        }
        Utility.SetActive(_selectBg, highlight);
        Utility.SetActive(_lock, locked);
        Utility.SetActive(_noQulifier, full);
    }

    /// <summary>The badge in the level's colour with the level's name; a cup without a level keeps the template's text.</summary>
    private void ShowLevel(EMCupType level)
    {
        if (LevelShow == null)
        {
            return;
        }
        // The enum's number is the index into the colours, so list order must follow the enum.
        // With the five default colours, levels 0 to 4 are tinted and a higher one keeps the
        // colour it had.
        if ((int)level < LevelColors.Count)
        {
            var color = LevelColors[(int)level];
            if (LevelShow.GetComponent<Image>() is { } badge)
            {
                badge.Color = color;
            }
            // The badge may hold a second picture in a child named "Image", which takes the same
            // colour.
            if (LevelShow.FindChild("Image")?.GetComponent<Image>() is { } inner)
            {
                inner.Color = color;
            }
        }
        if (level != EMCupType.NONE && LevelShow.FindChild("Text")?.GetComponent<Label>() is { } text)
        {
            // The key ends in the enum member's name in upper case, so renaming a member breaks
            // the lookup of its text.
            text.Text = UIText.GetText(LevelKeyPrefix + level.ToString().ToUpperInvariant());
        }
    }
}
