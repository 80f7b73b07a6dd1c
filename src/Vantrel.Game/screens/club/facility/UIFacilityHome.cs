using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The home's own room panel: a list of the club's rooms (its rows are not filled yet) and an upgrade that also
/// checks the home's level-up requirements. Its creation step replaces the base panel's, so the base buttons stay unbound.
/// </summary>
public sealed class UIFacilityHome : UIFacilityInfoBase
{
    public const int HomeMaxLevel = 3;

    public UIScrollView2? _scroll;
    public Label? _nextUnlock;

    protected override void OnCreate() => _scroll?.Init(OnItemUpdate);

    public void Init() => _maxLevel = HomeMaxLevel;

    public override void UpLevel()
    {
        if (Game is not { } game || _data == null || _dataNext == null)
        {
            return;
        }
        if (game._roomBuilding > 0)
        {
            Refusal("STRINGS.UI.FACILITY.UPGRADEERROR");
            return;
        }
        if (!CanHomeLevelUp(game))
        {
            Refusal("STRINGS.UI.FACILITY.UPGRADEHOMEERROR");
            return;
        }
        Pay(UIText.GetText("STRINGS.UI.FACILITY.UPGRADE") + " " + UIText.GetText(_data.name), LevelUp);
    }

    private static bool OnItemUpdate(bool init, int index, GameObject row) => false;
}
