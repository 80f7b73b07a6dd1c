using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>One named clip: its motion, length and strength, and an object shown while it plays.</summary>
[Serializable]
public class UIMobaSimBattleAnimClip
{
    public string _name = "";
    public UIMobaSimBattleAnimKind _kind;
    public float _duration = 0.3f;
    public float _amount = 1f;
    public GameObject? _show;
}
