namespace VantrelGame;

/// <summary>When an agreed transfer takes place.</summary>
public enum TransferDateType
{
    immediately = 0,
    endofseason = 1,
}
