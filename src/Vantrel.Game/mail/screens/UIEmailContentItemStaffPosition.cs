/*
 * Chooses the coach or the observer view by the payload's staff type, hides the other and passes
 * the payload's parameter to the chosen one through their common type UIStaffSlots.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>More staff positions are open: the coach or scout positions with the new ones marked; other kinds show no positions.</summary>
public sealed class UIEmailContentItemStaffPosition : UIEmailContentItem
{
    public const string ContentKey = "STRINGS.UI.EMAIL.STAFF.CANRECRUITMORE";

    public Label? _content;
    public UITeamCoach? _coach;
    public UITransferObserver? _observer;

    [NonSerialized]
    public EmailData.StaffPositionUnlockData? _staffPositionData;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _staffPositionData = data.data as EmailData.StaffPositionUnlockData;
        // A missing payload counts as NONE, which hides both views below and selects no slots.
        var kind = _staffPositionData?._type ?? EMStaffType.NONE;
        MailViewRows.SetText(_content, _staffPositionData == null
            ? UIText.GetText(UIEmailContentGameResult.OtherPayloadKey)
            : StaffUnlockText.Of(ContentKey, kind));
        Utility.SetActive(_coach?.GameObject, kind == EMStaffType.Coach);
        Utility.SetActive(_observer?.GameObject, kind == EMStaffType.Observer);
        // The cast in the first arm gives the whole switch the common type, so both views can be
        // handled by one call afterwards.
        var slots = kind switch
        {
            EMStaffType.Coach => (UIStaffSlots?)_coach,
            EMStaffType.Observer => _observer,
            _ => null,
        };
        // The payload cannot be null here: slots is set only for Coach or Observer, and those
        // kinds come only from a payload.
        slots?.ShowUnlock(_staffPositionData!._param);
    }
}
