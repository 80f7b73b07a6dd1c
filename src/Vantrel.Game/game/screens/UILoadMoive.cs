/*
 * Plays one video clip picked by name and reports its end through a callback. Open stores the
 * callback, looks the name up in _moives, starts the player and launches FinishedMovie, which
 * waits for the clip's duration, hides the screen and calls back. Meanwhile OnFrame hands the
 * player's current texture to the RawImage, which is how the picture gets on screen.
 */
using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Engine.Video;
using VantrelFramework;

namespace VantrelGame;

/// <summary>Plays one named clip of its list, then closes itself and calls back; an unknown name calls back at once.</summary>
public sealed class UILoadMoive : UIBase
{
    public List<VideoClip> _moives = new();

    [NonSerialized]
    public RawImage? _rawImage;

    [NonSerialized]
    public VideoPlayer? _videoPlayer;

    [NonSerialized]
    public Action? _callback;

    protected override void OnCreate()
    {
        _rawImage = GetComponent<RawImage>();
        _videoPlayer = GetComponent<VideoPlayer>();
    }

    /// <summary>Arguments: [clip name, callback].</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        var name = argument is { Count: > 0 } ? argument[0]?.ToString() ?? string.Empty : string.Empty;
        // A missing second argument, or one that is not an Action, sets the field to null, so a
        // callback from an earlier opening is not run again.
        _callback = argument is { Count: > 1 } && argument[1] is Action callback ? callback : null;
        _rawImage ??= GetComponent<RawImage>();
        _videoPlayer ??= GetComponent<VideoPlayer>() ?? GameObject.AddComponent<VideoPlayer>();
        Log.Debug("杯赛名称：" + name);
        foreach (var clip in _moives)
        {
            Log.Debug("clip name: " + clip.Name);
            if (clip.Name != name)
            {
                continue;
            }
            _videoPlayer.Clip = clip;
            _videoPlayer.IsLooping = false;
            StartRoutine(FinishedMovie(clip.Duration));
            Log.Debug("player time:" + _videoPlayer.Time);
            _videoPlayer.Stop();
            _videoPlayer.Play();
            return;
        }
        _callback?.Invoke();
    }

    /// <summary>The clip's length is waited for, so the screen closes when the clip has played.</summary>
    public IEnumerator FinishedMovie(float seconds)
    {
        Log.Debug("等待结束");
        // Waits in real time, so the game's time scale does not change the wait.
        yield return new WaitForSecondsRealtime(seconds);
        Log.Debug("已经结束");
        // The screen is hidden before the callback runs, so whatever the callback opens comes
        // after this screen's closing.
        BtnClose();
        _callback?.Invoke();
    }

    public void BtnClose() => UIShell.Hide(_modleName, _canvasType);

    protected override void OnFrame()
    {
        // While the player has no texture yet, the RawImage keeps the one it has.
        if (_rawImage != null && _videoPlayer?.CurrentTexture is { } texture)
        {
            _rawImage.Texture = texture;
        }
    }
}
