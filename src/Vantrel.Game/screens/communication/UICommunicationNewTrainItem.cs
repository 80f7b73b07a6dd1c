/*
 * Shows one camp in the inbox, either as an offer or as a running camp. Show keeps the camp for
 * the detail button, writes the club and, in a MOBA game, the position and hero, then turns on one
 * of two blocks by the camp's state. An offer needs only its validity text and ends there. A
 * running camp goes on to the progress bar, the days left and the row of member heads, which
 * ShowMembers grows by cloning when the camp has more members than heads.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A club's camp offer in the inbox: waiting with its days of validity, or running with its members and days left.</summary>
public sealed class UICommunicationNewTrainItem : Component
{
    private const float HeadGap = 10f;
    private const int DefaultTotal = 10;

    public UIClubIcon? _club;
    public Label? _contentText;
    public GameObject? _doing;
    public GameObject? _request;
    public Label? _timeText;
    public Button? _detailButton;
    public RectTransform? _progress;
    public Label? _progressTime;
    public List<UITeamMemberHead> _members = new();
    public GameObject? _red;

    [NonSerialized]
    public EMCommunication.CommunicationTrain? _trainData;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_detailButton, ShowDetail);
    }

    public void Show(EMCommunication.CommunicationTrain train)
    {
        _trainData = train;
        var game = UIShell.RunningGame!;
        _club?.ShowIcon(game.GetClub(train._club));
        if (game.gameType == EMGameType.MOBA && _contentText != null)
        {
            // The text keys end in the enum value's name in capitals, so a position named Top
            // looks up POSITION_MOBA.TOP. Renaming an enum value therefore breaks its text.
            _contentText.Text = UIText.GetText("STRINGS.UI.COMMUNICATION.TRAIN_POSITION").Replace("{0}",
                    UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + ((EMGamePositionMoba)train._trainPosition).ToString().ToUpperInvariant()), StringComparison.Ordinal)
                + "\n" + UIText.GetText("STRINGS.UI.COMMUNICATION.HERO_TRAIN").Replace("{0}",
                    UIText.GetText("STRINGS.UI.MOBA_BP.MCM_" + ((EMCharacter)train._trainHero).ToString().ToUpperInvariant()), StringComparison.Ordinal);
        }
        var waiting = train._state == EMCommunication.CommunicationTrainState.Waiting;
        Utility.SetActive(_request, waiting);
        // Any state other than Waiting is drawn as running.
        Utility.SetActive(_doing, !waiting);
        if (waiting)
        {
            if (_timeText != null)
            {
                _timeText.Text = UICommunicationNewTradeItem.ValidityText(train._time);
            }
            return;
        }
        // The camp's full length comes from the first quick training that belongs to one of its
        // members, or is 10 when there is none.
        var total = game._trainingManager.QuickTrainings.Values.FirstOrDefault(q => train._members.Contains(q.member))?.totalTime ?? DefaultTotal;
        if (_progress != null)
        {
            // The bar is filled by stretching it along X: with 10 days in all and 4 left it stands
            // at 0.6. A total of zero or less shows a full bar and avoids dividing by zero.
            _progress.LocalScale = new Vector3(total > 0 ? (float)(total - train._time) / total : 1f, 1f, 1f);
        }
        if (_progressTime != null)
        {
            _progressTime.Text = CountText.Format(UIStaffSlots.LeftDaysKey, train._time);
        }
        ShowMembers(train._members ?? new List<int>());
    }

    public void ShowRed(bool show) => Utility.SetActive(_red, show);

    public void ShowDetail()
    {
        if (_trainData != null)
        {
            UIShell.ShowStack(UIModelName.CommunicationTrain, _trainData);
        }
    }

    /// <summary>
    /// Reuses the heads from earlier calls, clones the first one when more are needed and hides
    /// those left over. It does nothing without a first head to clone.
    /// </summary>
    private void ShowMembers(List<int> ids)
    {
        if (_members.Count == 0)
        {
            return;
        }
        var first = (RectTransform)_members[0].Transform;
        for (var j = 0; j < ids.Count; j++)
        {
            // A clone is placed once, by its index: with a first head 90 wide, index 2 stands (90
            // + 10) * 2 = 200 to the right of the first.
            if (j >= _members.Count)
            {
                var clone = GameObject.Instantiate(_members[0].GameObject, _members[0].GameObject.Parent, false);
                clone.Transform.LocalScale = Vector3.One;
                ((RectTransform)clone.Transform).AnchoredPosition = new Vector2(first.AnchoredPosition.X + (first.Width + HeadGap) * j, first.AnchoredPosition.Y);
                _members.Add(clone.GetComponent<UITeamMemberHead>()!);
            }
            _members[j].GameObject.SetActive(true);
            if (UIShell.RunningGame!.GetTeamMember(ids[j]) is { } member)
            {
                _members[j].Show(member);
            }
        }
        for (var j = ids.Count; j < _members.Count; j++)
        {
            _members[j].GameObject.SetActive(false);
        }
    }
}
