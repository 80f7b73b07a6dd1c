namespace VantrelGame;

public sealed partial class StateManager<T>
{
    /// <summary>The base of every state; each hook receives the machine's owner.</summary>
    public abstract class State
    {
        internal StateManager<T>? _manager;

        public StateManager<T>? Manager => _manager;

        public virtual void onEnter(T owner)
        {
        }

        public virtual void onExit(T owner)
        {
        }

        public virtual void onUpdate(T owner)
        {
        }

        public virtual void onPauseUpdate(T owner)
        {
        }
    }
}
