/*
 * Fills a tutorial mail with two pictures of the running game type and five sample scouting areas,
 * using fixed values and nothing from the mail's payload. The text key and the tutorial to start
 * reach the base class through the two overrides, and the base content is shown before the
 * samples.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The mail that explains how scouts search for players, with example scouting areas of the European division;
/// its button starts the interactive member-search tutorial.
/// </summary>
public sealed class UIEmailContentItemTutorialSearch : UIEmailContentItemTutorial
{
    public const string ContentKey = "email.tutorial_search_content_";
    public const string GameTypeFolder = "UI/common";

    public Image? _gameType1;
    public Image? _gameType2;
    public UIStaffObserverAreaItem? _item2_1;
    public UIStaffObserverAreaItem? _item2_2;
    public UIStaffObserverAreaItem? _item3_1;
    public UIStaffObserverAreaItem? _item3_2;
    public UIStaffObserverAreaItem? _item3_3;

    protected override string ParagraphKeys => ContentKey;

    protected override TutorialType Tutorial => TutorialType.Tutorial_SearchMember;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        // Without a running game the type falls back to MOBA. The enum member's name doubles as
        // the sprite name in the folder, so renaming a member needs a matching picture.
        var gameType = (GameManager.Instance?._gameData?.gameType ?? EMGameType.MOBA).ToString();
        foreach (var image in new[] { _gameType1, _gameType2 })
        {
            if (image != null)
            {
                image.Sprite = ResourceManager.FindSprite(GameTypeFolder, gameType);
                image.Enabled = image.Sprite != null;
            }
        }
        const int europe = (int)EMDivision.EU;
        _item2_1?.Show(2, europe, 2);
        _item2_2?.Show(2, europe, 4);
        _item3_1?.Show(1, europe, 4);
        _item3_2?.Show(2, europe, 4);
        _item3_3?.Show(3, europe, 4);
    }
}
