/*
 * Builds its labels and counter in OnCreate when the build is marked for tests, and otherwise
 * switches its own object off. A null m_FpsCounter therefore means the display is not in use, and
 * OnFrame stops on it. OnStart writes the version once, while OnFrame feeds the counter and copies
 * its latest result to the label.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelFramework.Runtime;

/// <summary>The frame rate and the version over everything, in test builds only.</summary>
public sealed class DebugComponent : Component
{
    public const float FpsInterval = 0.5f;

    private Label? m_Fps;
    private Label? m_Version;
    private FpsCounter? m_FpsCounter;

    public FpsCounter? Counter => m_FpsCounter;

    protected override void OnCreate()
    {
        if (BuildConfiguration.Instance is not { BuildForTest: true })
        {
            GameObject.SetActive(false);
            return;
        }
        m_Fps = GameObject.FindChild("DebugCanvas/Fps")?.GetComponent<Label>();
        m_Version = GameObject.FindChild("DebugCanvas/Version")?.GetComponent<Label>();
        m_FpsCounter = new FpsCounter(FpsInterval);
    }

    protected override void OnStart()
    {
        // Either label may be missing from the hierarchy; the other one still works.
        if (m_Version != null && BuildConfiguration.Instance is { } build)
        {
            m_Version.Text = string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}", build.MainVer, build.SubVer, build.BuildVer);
        }
    }

    protected override void OnFrame()
    {
        if (m_FpsCounter == null)
        {
            return;
        }
        // Unscaled time keeps the rate true when the game clock is slowed or stopped.
        var frame = World.Clock.UnscaledDeltaTime;
        m_FpsCounter.Update(frame, frame);
        if (m_Fps != null)
        {
            m_Fps.Text = m_FpsCounter.CurrentFps.ToString(CultureInfo.CurrentCulture);
        }
    }
}
