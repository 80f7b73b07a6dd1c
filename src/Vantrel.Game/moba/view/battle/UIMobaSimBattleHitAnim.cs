using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The hit flash of a fighter card; when its animation ends the holder of the flash is hidden.</summary>
public class UIMobaSimBattleHitAnim : Component
{
    public void OnAnimEnd() => Utility.SetActive(GameObject.Parent, false);
}
