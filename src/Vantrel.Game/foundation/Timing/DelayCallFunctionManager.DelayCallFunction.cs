/*
 * Defines a reusable slot for a delayed call, filled by Word and emptied by Free.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

public sealed partial class DelayCallFunctionManager
{
    /// <summary>One slot: a pending call, or free.</summary>
    private sealed class DelayCallFunction
    {
        public bool _free = true;
        public GameObject? _target;
        public Action? _function;
        public float _time;

        public void Free()
        {
            _free = true;
            // Dropping both references lets the target and whatever the delegate captured be
            // collected while the slot itself lives on.
            _target = null;
            _function = null;
            _time = 0f;
        }

        public void Word(GameObject? target, Action function, float time)
        {
            _free = false;
            _target = target;
            _function = function;
            _time = time;
        }
    }
}
