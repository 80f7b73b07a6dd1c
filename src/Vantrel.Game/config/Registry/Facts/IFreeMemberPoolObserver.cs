namespace VantrelGame;

/// <summary>An observer (scout) as the seek-pool lookup asks it: whether a free-member pool is open to him.</summary>
public interface IFreeMemberPoolObserver
{
    bool IsFreeMemberPoolAvaliable(CFGFreeMemberSeekPool pool);
}
