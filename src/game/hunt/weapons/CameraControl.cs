using System.Globalization;

namespace Tarnvale.Game.Hunt;

/// <summary>Turns the view with the finger: its own node yaws, and <see cref="arms"/> pitches.</summary>
public sealed class CameraControl : Component
{
    /// <summary>The settings' sensitivity scales the turning between these, so that its slider is not a control that does nothing.</summary>
    public const float LeastSensitivity = 0.25f;
    public const float MostSensitivity = 2.5f;

    /// <summary>The share of the screen's width, at each side, in which a resting finger keeps turning.</summary>
    public const float EdgeZone = 0.2f;

    private const float YawLimit = 45;
    private const float EdgeAcceleration = 75;
    private const float EdgeSpeed = 150;

    // An angle read back from a rotation is off by up to 0.00003. Any nearer, and the view could stick at its limit.
    private const float JustInside = 0.0001f;
    private const float ExitSeconds = 1;

    /// <summary>The finger's smoothed speed, in pixels a second.</summary>
    private float currentXSpeed;
    private float currentYSpeed;

    /// <summary>What resting at an edge adds. It is kept apart because the smoothing would hold it down to a crawl.</summary>
    private float edgeSpeed;

    public required Node arms { get; init; }

    /// <summary>The pitch limits, in degrees; positive looks down.</summary>
    public required float minXValue { get; set; }

    public required float maxXValue { get; set; }

    /// <summary>How fast the turn follows the finger.</summary>
    public required float recoverTime { get; set; }

    public float minYValue { get; private set; }

    public float maxYValue { get; private set; }

    /// <summary>Degrees of turn for each pixel that the finger travels, at a sensitivity of 1.</summary>
    public float rotSpeedScalar { get; private set; }

    private Node M_GunCamear => Node.GetChild("Arms/GunCamera");

    /// <summary>An angle as read from a node, brought into (-180, 180].</summary>
    public static float ClampAngle(float angle) => angle > 180 ? angle - 360 : angle;

    public static bool InMoveZone(float x, out bool left)
    {
        var share = x / Screen.Width;
        left = share <= EdgeZone;
        return left || share >= 1 - EdgeZone;
    }

    /// <summary>The view of a caught player falls back to the sky.</summary>
    public void GameExit(Action? action)
    {
        Node.TweenLocalRotation(new Vector3(-58, 0, 0), ExitSeconds).Eased(Ease.SineOut);
        M_GunCamear.TweenLocalZ(2, ExitSeconds).Eased(Ease.SineOut).Then(() =>
        {
            // The action ends the hunt behind a fade, during which the look step would jerk the view back to the horizon.
            Enabled = action is null;
            action?.Invoke();
        });
    }

    public void SetRecoverSpeed(string text) => recoverTime = Read(text) ?? recoverTime;

    public void SetMinXValue(string text) => minXValue = Read(text) ?? minXValue;

    public void SetMaxXValue(string text) => maxXValue = Read(text) ?? maxXValue;

    public void SetMinYValue(string text) => minYValue = Read(text) ?? minYValue;

    public void SetMaxYValue(string text) => maxYValue = Read(text) ?? maxYValue;

    public void SetMoveScale(string text) => rotSpeedScalar = Read(text) ?? rotSpeedScalar;

    protected override void OnStart() => (minYValue, maxYValue, rotSpeedScalar) = (-YawLimit, YawLimit, 0.1f);

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.G))
        {
            GameExit(null);
        }

        if (GameManager.Instance.CantMoveScreen || Time.Delta == 0)
        {
            return;
        }

        FollowFinger(Time.Delta);
        var pitch = ClampAngle(arms.LocalEuler.X);
        if (pitch > maxXValue || pitch < minXValue)
        {
            arms.LocalEuler = new Vector3(Inside(pitch, minXValue, maxXValue), 0, 0);
        }
        else
        {
            var degreesPerSpeed = Time.Delta * rotSpeedScalar * Math.Clamp(SaveData.Instance.SensitivityVolume, LeastSensitivity, MostSensitivity);
            arms.LocalEuler = new Vector3(pitch - (currentYSpeed * degreesPerSpeed), 0, 0);
            Node.LocalEuler = new Vector3(0, ClampAngle(Node.LocalEuler.Y) + ((currentXSpeed + edgeSpeed) * degreesPerSpeed), 0);
        }

        var yaw = ClampAngle(Node.LocalEuler.Y);
        if (yaw > maxYValue || yaw < minYValue)
        {
            Node.LocalEuler = new Vector3(0, Inside(yaw, minYValue, maxYValue), 0);
        }
    }

    private static float Inside(float angle, float min, float max) => angle > max ? max - JustInside : min + JustInside;

    private static float? Read(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    private void FollowFinger(float seconds)
    {
        if (!Input.IsHeld)
        {
            (currentXSpeed, currentYSpeed, edgeSpeed) = (0, 0, 0);
            return;
        }

        currentXSpeed = Maths.Lerp(currentXSpeed, Input.Drag.X / seconds, recoverTime * seconds);
        currentYSpeed = Maths.Lerp(currentYSpeed, Input.Drag.Y / seconds, recoverTime * seconds);
        edgeSpeed = InMoveZone(Input.Pointer.X, out var left)
            ? Maths.MoveTowards(edgeSpeed, left ? -EdgeSpeed : EdgeSpeed, EdgeAcceleration * seconds)
            : Maths.Lerp(edgeSpeed, 0, recoverTime * seconds);
    }
}
