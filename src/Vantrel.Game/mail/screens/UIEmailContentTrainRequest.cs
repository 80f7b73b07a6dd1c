/*
 * Fills the body of a training camp mail and handles its detail and refuse actions. ShowContent
 * stores the mail and its request in _emailData and _trainData, which the state properties, the
 * detail click and the refusal read later, so it has to run before them. The time line is written
 * from the request's state, once when shown and again after a refusal.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A club's training camp invitation: the club, the position and hero kind trained, its state, Later, Refuse and the camp screen.</summary>
public sealed class UIEmailContentTrainRequest : UIEmailContentRequest
{
    public UIClubIcon? _club;
    public Label? _trainText;
    public Label? _timeText;
    public Button? _btnDetail;
    public GameObject? _requestGO;

    [NonSerialized]
    public EMCommunication.CommunicationTrain? _trainData;

    [NonSerialized]
    public EmailData? _emailData;

    /// <summary>
    /// With no request loaded the null-conditional comparison gives false, so neither Waiting nor
    /// Refused holds.
    /// </summary>
    protected override bool Waiting => _trainData?._state == EMCommunication.CommunicationTrainState.Waiting;

    protected override bool Refused => _trainData?._state == EMCommunication.CommunicationTrainState.Refused;

    protected override Button? Detail => _btnDetail;

    protected override void OnCreate() => UIShell.Bind(_btnDetail, OnClickDetail);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _emailData = data;
        _trainData = (data.data as EmailData.TrainRequest)?._train;
        Utility.SetActive(_requestGO, _trainData != null);
        // A payload that is not a TrainRequest, or one holding no request, stops here; everything
        // below dereferences _trainData.
        if (_trainData == null)
        {
            ShowInvalid();
            return;
        }
        var game = GameManager.Instance!._gameData!;
        _club?.ShowIcon(game.GetClub(_trainData._club));
        // Other game types leave _trainText untouched.
        if (game.gameType == EMGameType.MOBA)
        {
            MailViewRows.SetText(_trainText, UIText.GetText("STRINGS.UI.COMMUNICATION.TRAIN_POSITION").Replace("{0}",
                    UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + ((EMGamePositionMoba)_trainData._trainPosition).ToString().ToUpperInvariant()), StringComparison.Ordinal)
                + "    " + UIText.GetText("STRINGS.UI.COMMUNICATION.HERO_TRAIN").Replace("{0}",
                    UIText.GetText("STRINGS.UI.MOBA_BP.MCM_" + ((EMCharacter)_trainData._trainHero).ToString().ToUpperInvariant()), StringComparison.Ordinal));
        }
        ShowTime();
        ShowButtons(baseContent, data, "STRINGS.UI.EMAIL.TRAIN.CONTENT");
    }

    public void OnClickDetail()
    {
        if (_trainData != null && _emailData != null)
        {
            UIShell.ShowStack(UIModelName.CommunicationTrain, _trainData, _emailData);
        }
    }

    protected override void RefuseRequest()
    {
        // _trainData is the object held by the mail itself, so the refusal is kept there and not
        // just in this view. The state must change before ShowTime, which picks its text from it.
        _trainData!._beRead = true;
        _trainData._state = EMCommunication.CommunicationTrainState.Refused;
        ShowTime();
    }

    /// <summary>
    /// Refused and Doing have fixed texts; any other state, Waiting included, shows the validity
    /// text made from _time.
    /// </summary>
    private void ShowTime() => MailViewRows.SetText(_timeText, _trainData!._state switch
    {
        EMCommunication.CommunicationTrainState.Refused => UIText.GetText(RefusedKey),
        EMCommunication.CommunicationTrainState.Doing => UIText.GetText(AgreedKey),
        _ => UICommunicationNewTradeItem.ValidityText(_trainData._time),
    });
}
