namespace VantrelGame;

/// <summary>The decisions of one seat, ticked by hand once per match tick after the seat has moved.</summary>
public interface IMobaSeatBehaviour
{
    void Tick(MobaCorePlayer player);

    /// <summary>The match has ended; the behaviour runs no more.</summary>
    void Destroy();
}
