namespace VantrelGame;

/// <summary>The decisions of one seat, ticked by hand once per match tick after the seat has moved.</summary>
public interface IMobaSeatBehaviour
{
    void Tick(MobaCorePlayer player);
}
