using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// Plays named clips on its object: a pulse fades the object's graphic down and back, a lunge moves it forward
/// and back, a shake jitters it sideways. The clip's shown object is switched on, and its hit animations are told
/// when the clip ends.
/// </summary>
public class UIMobaSimBattleAnimator : Component
{
    public List<UIMobaSimBattleAnimClip> _clips = new();

    /// <summary>1 moves lunges and shakes to the right, -1 to the left.</summary>
    public float _direction = 1f;

    private UIMobaSimBattleAnimClip? _playing;
    private float _elapsed;
    private Vector2 _rest;

    public string CurrentClip => _playing?._name ?? "";

    public bool IsPlaying => _playing != null;

    public void Play(string name)
    {
        Stop();
        _playing = _clips.FirstOrDefault(c => c._name == name);
        if (_playing == null)
        {
            return;
        }
        _elapsed = 0f;
        _rest = Rect.AnchoredPosition;
        Utility.SetActive(_playing._show, true);
        Apply(0f);
    }

    protected override void OnFrame()
    {
        if (_playing == null)
        {
            return;
        }
        _elapsed += World.Clock.DeltaTime;
        if (_elapsed >= _playing._duration)
        {
            Stop();
            return;
        }
        Apply(_elapsed / _playing._duration);
    }

    protected override void OnHidden() => Stop();

    private RectTransform Rect => (RectTransform)Transform;

    private void Stop()
    {
        if (_playing == null)
        {
            return;
        }
        var ended = _playing;
        Apply(1f);
        _playing = null;
        if (ended._show != null)
        {
            foreach (var hit in ended._show.GetComponentsInChildren<UIMobaSimBattleHitAnim>(true))
            {
                hit.OnAnimEnd();
            }
        }
    }

    private void Apply(float t)
    {
        var clip = _playing!;
        var done = t >= 1f;
        switch (clip._kind)
        {
            case UIMobaSimBattleAnimKind.Pulse when GameObject.GetComponent<Graphic>() is { } graphic:
                graphic.Alpha = done ? 1f : 1f - clip._amount * MathF.Sin(MathF.PI * t);
                break;
            case UIMobaSimBattleAnimKind.Lunge:
                Rect.AnchoredPosition = _rest + new Vector2(done ? 0f : _direction * clip._amount * MathF.Sin(MathF.PI * t), 0f);
                break;
            case UIMobaSimBattleAnimKind.Shake:
                Rect.AnchoredPosition = _rest + new Vector2(done ? 0f : -_direction * clip._amount * MathF.Sin(6f * MathF.PI * t) * (1f - t), 0f);
                break;
        }
    }
}
