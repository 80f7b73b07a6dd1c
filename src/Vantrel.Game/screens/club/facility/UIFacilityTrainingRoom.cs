using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The training room's own panel: the room's current and next training plans per game type. Nothing fills the plan
/// lists yet, so both lists stay empty; its creation step replaces the base panel's.
/// </summary>
public sealed class UIFacilityTrainingRoom : UIFacilityInfoBase
{
    public UIScrollView2? _curFunc;
    public UIScrollView2? _nextFunc;

    [NonSerialized]
    public List<List<int>>? _curTrainPlan;

    [NonSerialized]
    public List<List<int>>? _nextTrainPlan;

    protected override void OnCreate()
    {
        _curFunc?.Init(OnItemUpdateCur);
        _nextFunc?.Init(OnItemUpdateNext);
    }

    public override void Refresh()
    {
        base.Refresh();
        _curFunc?.Reload(PlansOf(_curTrainPlan).Count);
        _nextFunc?.Reload(PlansOf(_nextTrainPlan).Count);
    }

    public bool OnItemUpdateCur(bool init, int index, GameObject row) => !init && index < PlansOf(_curTrainPlan).Count;

    public bool OnItemUpdateNext(bool init, int index, GameObject row) => !init && index < PlansOf(_nextTrainPlan).Count;

    private static List<int> PlansOf(List<List<int>>? plans)
    {
        var game = (int)(Game?.GetPlayerTeam()?._data.game ?? 0);
        return plans != null && game < plans.Count ? plans[game] : new List<int>();
    }
}
