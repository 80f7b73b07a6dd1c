/*
 * Names the bonus a room level grants: CFGRoomFuncData.func holds one of these beside its chance
 * and value.
 */
namespace VantrelGame;

/// <summary>Kinds of facility bonus.</summary>
public enum EMRoomAddType
{
    NONE = 0,
    TraningEffectChanceAdd = 1,
    EnduranceRecoverChanceAdd = 2,
    TeambuildAngryChanceReduce = 3,
    PeripheralChanceAdd = 4,
    WinMoralChanceAdd = 5,
    LowEnduranceRecoverChanceAdd = 6,
    FansChangeAdd = 7,
    FitnessRecoverChanceAdd = 8,
}
