using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>Hides its own object a fixed time after each time it is shown.</summary>
public sealed class DelayHide : Component
{
    public float _time = 1f;

    private float _timer;

    protected override void OnShown() => _timer = 0f;

    protected override void OnFrame()
    {
        _timer += World.Clock.DeltaTime;
        if (_timer >= _time)
        {
            GameObject.SetActive(false);
        }
    }
}
