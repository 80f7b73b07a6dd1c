/*
 * Turns a DoShake call into one Shake routine per camera. Each routine keeps a ShakeState in
 * states, rewrites its offsets every frame and lets ApplyStates fold all states of the camera into
 * one matrix override. shakeCount tells a finishing routine whether it is the camera's last, and
 * only the last removes the override. Both cancels stop the routines from outside, so they zero
 * the counts and clear the states themselves. The eased cancel reads the current offset back from
 * the matrix, which relies on the scale that OnStart sets.
 */
using System.Collections;
using System.Numerics;
using Vantrel.Engine.Cameras;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>
/// Shakes cameras by overriding their world-to-camera matrices for a number of oscillations of decaying strength.
/// Shakes that overlap on one camera are averaged; a cancel resets the cameras at once or eases them back.
/// </summary>
public sealed partial class CameraShake : Component
{
    /// <summary>The tag of the scene's main camera, taken when no camera is assigned.</summary>
    public const string MainCameraTag = "MainCamera";

    private const bool checkForMinimumValues = true;
    /// <summary>
    /// Compared with the strength factor, which starts at 1, and not with the amplitude in
    /// shakeAmount.
    /// </summary>
    private const float minShakeValue = 0.001f;
    private const float minRotationValue = 0.001f;
    /// <summary>
    /// One period of sine and cosine in radians, which Shake counts as one oscillation.
    /// </summary>
    private const float FullTurn = 6.2831855f;

    /// <summary>The scale of the camera matrices while an eased cancel runs.</summary>
    private static readonly Vector3 CameraScale = new(1f, 1f, -1f);

    /// <summary>
    /// CancelEased pairs this list by index with its two caches, so order and length must hold
    /// while an eased cancel runs.
    /// </summary>
    public List<Camera2D> cameras = new();
    public ShakeCameraConfig shakeConfig = new();

    private readonly Dictionary<Camera2D, List<ShakeState>> states = new();
    /// <summary>
    /// Number of running Shake routines per camera; a key stays, at 0, after the last one ends.
    /// </summary>
    private readonly Dictionary<Camera2D, int> shakeCount = new();
    private readonly List<Vector3> offsetCache = new();
    private readonly List<Quaternion> rotationCache = new();
    private bool shaking;
    private bool cancelling;
    /// <summary>
    /// Matrix scale used by ApplyStates; it is One only until OnStart replaces it with CameraScale.
    /// </summary>
    private Vector3 vOne = Vector3.One;

    public event Action? cameraShakeStarted;

    public event Action? allCameraShakesCompleted;

    /// <summary>
    /// Stays true through an eased cancel, because CancelEased clears the flag after its last step.
    /// </summary>
    public bool IsShaking() => shaking;

    public bool IsCancelling() => cancelling;

    protected override void OnShown()
    {
        // Assigned cameras win, then the camera on this object, then the tagged main camera; each
        // fallback runs only while the list is empty.
        if (cameras.Count == 0 && GetComponent<Camera2D>() is { } own)
        {
            cameras.Add(own);
        }
        if (cameras.Count == 0 && GameObject.FindWithTag(MainCameraTag)?.GetComponent<Camera2D>() is { } main)
        {
            cameras.Add(main);
        }
        if (cameras.Count == 0)
        {
            EngineLog.Error("Camera Shake: No cameras assigned in the inspector!");
        }
    }

    protected override void OnStart()
    {
        shaking = false;
        cancelling = false;
        vOne = CameraScale;
    }

    /// <summary>The default shake, only while the component is enabled.</summary>
    public void DoShake()
    {
        if (Enabled)
        {
            DoShake(shakeConfig, null);
        }
    }

    public void DoShake(Action? callback) => DoShake(shakeConfig, callback);

    public void DoShake(int numberOfShakes, Vector3 shakeAmount, Vector3 rotationAmount, int speed, double decay, bool multiplyByTimeScale) =>
        DoShake(numberOfShakes, shakeAmount, rotationAmount, speed, decay, multiplyByTimeScale, null);

    public void DoShake(int numberOfShakes, Vector3 shakeAmount, Vector3 rotationAmount, int speed, double decay, bool multiplyByTimeScale, Action? callback)
    {
        // One seed for the whole call makes all cameras swing in the same directions.
        var seed = InsideUnitSphere();
        // Looping over a copy keeps the enumeration valid if the list changes meanwhile. Each
        // routine gets the callback, so with two cameras it runs twice.
        foreach (var camera in cameras.ToList())
        {
            StartRoutine(Shake(camera, seed, numberOfShakes, shakeAmount, rotationAmount, speed, (float)decay, multiplyByTimeScale, callback));
        }
    }

    /// <summary>Stops every shake and gives each camera its own matrix back at once.</summary>
    public void DoCancelShake()
    {
        if (!shaking || cancelling)
        {
            return;
        }
        shaking = false;
        // Stopped routines never reach their last lines, so their callbacks and
        // allCameraShakesCompleted do not run, and the counts have to be zeroed here.
        StopAllRoutines();
        foreach (var camera in cameras)
        {
            if (shakeCount.ContainsKey(camera))
            {
                shakeCount[camera] = 0;
            }
            ResetState(camera);
        }
    }

    /// <summary>Stops every shake and eases the cameras back to their own pose over the given seconds.</summary>
    public void DoCancelShake(float time)
    {
        if (!shaking || cancelling)
        {
            return;
        }
        // The stop must come first; after StartRoutine it would end the easing too.
        StopAllRoutines();
        StartRoutine(CancelEased(time));
    }

    /// <summary>Keeps two decimals of the decay.</summary>
    public void SaveData() => shakeConfig.decay = (int)(shakeConfig.decay * 100) / 100f;

    public void LoadData(int index)
    {
    }

    private void DoShake(ShakeCameraConfig config, Action? callback) =>
        DoShake(config.numberOfShakes, config.shakeAmount, config.rotationAmount, config.speed, config.decay, config.multiplyByTimeScale, callback);

    private IEnumerator Shake(Camera2D camera, Vector3 seed, int numberOfShakes, Vector3 shakeAmount, Vector3 rotationAmount,
        float speed, float decay, bool multiplyByTimeScale, Action? callback)
    {
        if (cancelling)
        {
            yield return null;
        }
        // Only a sign is taken from the seed: 0.7 gives 1, while 0.3 and -0.9 give -1.
        var m1 = seed.X > 0.5f ? 1f : -1f;
        var m2 = seed.Y > 0.5f ? 1f : -1f;
        var m3 = seed.Z > 0.5f ? 1f : -1f;
        if (!shaking)
        {
            shaking = true;
            cameraShakeStarted?.Invoke();
        }
        shakeCount[camera] = shakeCount.GetValueOrDefault(camera) + 1;
        var currentShakes = numberOfShakes;
        var strength = 1f;
        var startTime = World.Clock.Time;
        // Read once, so a later change of the time scale leaves this shake's amplitudes alone.
        var scale = multiplyByTimeScale ? World.Clock.TimeScale : 1f;
        var state = new ShakeState(camera.Transform.Position, WorldRotation(camera));
        // The new state still holds the camera's start pose. No yield comes before its first
        // offsets are written, so the average of another shake never includes that pose.
        StatesOf(camera).Add(state);
        // A decay of 0.2 keeps 0.8, so the strength runs 1, 0.8, 0.64. The clamp stops a shake
        // from growing.
        var keptDecay = 1f - Math.Clamp(decay, 0f, 1f);
        while (currentShakes >= 1 && !ReachedMinimum(strength, shakeAmount, rotationAmount))
        {
            // The phase in radians: at speed 100 a full turn takes about 0.063 of clock time.
            var t = (float)(World.Clock.Time - startTime) * speed;
            var (sin, cos) = MathF.SinCos(t);
            var amount = strength * scale;
            // At phase 0 the sine axes start at rest and the cosine axis at full amplitude; the
            // rotation below swaps the two.
            state.shakePosition = new Vector3(sin * m1 * shakeAmount.X, cos * m2 * shakeAmount.Y, sin * m3 * shakeAmount.Z) * amount;
            state.shakeRotation = FromEulerDegrees(new Vector3(cos * m1 * rotationAmount.X, sin * m2 * rotationAmount.Y, cos * m3 * rotationAmount.Z) * amount);
            ApplyStates(camera);
            // The phase restarts from the current time, so the overshoot past a full turn is
            // dropped and not carried over.
            if (t > FullTurn)
            {
                startTime = World.Clock.Time;
                strength *= keptDecay;
                currentShakes--;
            }
            yield return null;
        }
        var remaining = shakeCount[camera] - 1;
        shakeCount[camera] = remaining;
        // While other shakes run on this camera, only this state leaves the average; the last one
        // gives the camera its own matrix back.
        if (remaining != 0)
        {
            StatesOf(camera).Remove(state);
        }
        else
        {
            shaking = false;
            ResetState(camera);
            allCameraShakesCompleted?.Invoke();
        }
        // Runs after the state is removed or the camera reset, so a callback can start the next
        // shake from there.
        callback?.Invoke();
    }

    private IEnumerator CancelEased(float time)
    {
        offsetCache.Clear();
        rotationCache.Clear();
        foreach (var camera in cameras)
        {
            // Read from the matrix and not from the states, so the easing starts at the averaged
            // pose on screen. The offset is already negated.
            var (offset, rotation) = CurrentShake(camera);
            offsetCache.Add(offset);
            rotationCache.Add(rotation);
            if (shakeCount.ContainsKey(camera))
            {
                shakeCount[camera] = 0;
            }
            StatesOf(camera).Clear();
        }
        var t = 0f;
        cancelling = true;
        // A time of 0 or less skips the loop and resets at once, so the division by time never
        // meets zero. With time 0.5 and t 0.25, half the offset is left.
        while (t < time)
        {
            for (var i = 0; i < cameras.Count; i++)
            {
                var position = Vector3.Lerp(offsetCache[i], Vector3.Zero, t / time);
                var rotation = Quaternion.Slerp(rotationCache[i], Quaternion.Identity, t / time);
                cameras[i].WorldToCameraMatrix = cameras[i].Transform.WorldToLocalMatrix * Trs(position, rotation, CameraScale);
            }
            t += World.Clock.DeltaTime;
            yield return null;
        }
        foreach (var camera in cameras)
        {
            camera.ResetWorldToCameraMatrix();
        }
        shaking = false;
        cancelling = false;
    }

    /// <summary>The camera takes the negated mean offset and the averaged rotation of its running shakes.</summary>
    private void ApplyStates(Camera2D camera)
    {
        var list = StatesOf(camera);
        var position = Vector3.Zero;
        var sum = new Quaternion(0f, 0f, 0f, 0f);
        foreach (var state in list)
        {
            position += state.shakePosition;
            // A quaternion and its negative are the same rotation, so the sign is chosen to make
            // the terms add up and not cancel out. The first dot product is 0, so the first
            // rotation is subtracted, and similar ones after it are too.
            sum = Quaternion.Dot(state.shakeRotation, sum) > 0f ? sum + state.shakeRotation : sum - state.shakeRotation;
        }
        // Offsets of 0.2 and 0.4 give -0.3: moving the world back looks like moving the camera
        // forward. The list is not empty, since Shake adds its state before calling.
        position = -position / list.Count;
        var length = sum.Length();
        // If opposing rotations leave almost no sum, there is no direction to normalize, and the
        // first shake's rotation is used.
        var rotation = Quaternion.Normalize(length > 0.0001f ? sum * (1f / length) : list[0].shakeRotation);
        camera.WorldToCameraMatrix = camera.Transform.WorldToLocalMatrix * Trs(position, rotation, vOne);
    }

    /// <summary>The offset and rotation that the camera's matrix adds to its own, read back from the matrix.</summary>
    private static (Vector3 Offset, Quaternion Rotation) CurrentShake(Camera2D camera)
    {
        if (!camera.HasMatrixOverride)
        {
            return (Vector3.Zero, Quaternion.Identity);
        }
        // ApplyStates multiplied the shake after WorldToLocalMatrix, so multiplying by the inverse
        // in front leaves just the shake.
        var shake = camera.Transform.LocalToWorldMatrix * camera.WorldToCameraMatrix;
        var offset = shake.Translation;
        // Flipping z twice gives the identity, so a second CameraScale in front cancels the one in
        // the matrix and leaves the rotation.
        var rotation = Matrix4x4.CreateScale(CameraScale) * shake;
        rotation.Translation = Vector3.Zero;
        return (offset, Quaternion.CreateFromRotationMatrix(rotation));
    }

    private void ResetState(Camera2D camera)
    {
        camera.ResetWorldToCameraMatrix();
        StatesOf(camera).Clear();
    }

    private List<ShakeState> StatesOf(Camera2D camera)
    {
        if (!states.TryGetValue(camera, out var list))
        {
            list = new List<ShakeState>();
            states[camera] = list;
        }
        return list;
    }

    /// <summary>
    /// An axis set with no amplitude is not checked, so with both at zero only the oscillation
    /// count ends the shake. At decay 0.2 the strength falls below 0.001 after 31 oscillations.
    /// </summary>
    private static bool ReachedMinimum(float strength, Vector3 shakeAmount, Vector3 rotationAmount) =>
        checkForMinimumValues
        && ((shakeAmount != Vector3.Zero && strength <= minShakeValue) || (rotationAmount != Vector3.Zero && strength <= minRotationValue));

    /// <summary>Scales, then rotates, then translates.</summary>
    private static Matrix4x4 Trs(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>Rotates about z, then x, then y.</summary>
    private static Quaternion FromEulerDegrees(Vector3 degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>
    /// The transform's rotation is a single angle in degrees, turned here into a rotation about z.
    /// </summary>
    private static Quaternion WorldRotation(Camera2D camera) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, camera.Transform.Rotation * MathF.PI / 180f);

    /// <summary>A shake only changes the look: its own stream of the run's seed keeps it out of the career's draws.</summary>
    private readonly SeededRandom _shakeRandom = new(SeededRandom.DeriveSeed(GlobalRandom.Seed, CosmeticStream));

    private const int CosmeticStream = 4;

    /// <summary>
    /// Maps a draw from 0 to 1 onto -1 to 1, so 0.25 becomes -0.5.
    /// </summary>
    private float Wobble() => (float)(_shakeRandom.NextDouble() * 2.0 - 1.0);

    /// <summary>
    /// Draws points in a cube until one lies in the unit sphere; (0.9, 0.9, 0) has squared length
    /// 1.62 and is drawn again. The number of draws therefore varies per call.
    /// </summary>
    private Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Wobble(), Wobble(), Wobble());
            if (point.LengthSquared() <= 1f)
            {
                return point;
            }
        }
    }
}
