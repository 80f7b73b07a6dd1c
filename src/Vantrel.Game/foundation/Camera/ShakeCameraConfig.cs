using System.Numerics;

namespace VantrelFramework.Runtime;

/// <summary>The values of a camera shake.</summary>
[Serializable]
public sealed class ShakeCameraConfig
{
    /// <summary>Oscillations before the shake ends.</summary>
    public int numberOfShakes = 2;

    /// <summary>Position amplitude per axis.</summary>
    public Vector3 shakeAmount = Vector3.Zero;

    /// <summary>Rotation amplitude per axis, in degrees.</summary>
    public Vector3 rotationAmount = Vector3.Zero;

    /// <summary>Angular speed factor of the oscillation.</summary>
    public int speed = 100;

    /// <summary>Share of the strength lost per oscillation (0 to 1).</summary>
    public double decay = 0.2;

    /// <summary>Amplitudes scaled by the time scale at the start of the shake.</summary>
    public bool multiplyByTimeScale = true;
}
