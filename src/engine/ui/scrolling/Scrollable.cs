namespace Tarnvale.Engine.Ui;

/// <summary>A window on something longer, which it clips. It is dragged, coasts on, springs back from its ends and follows the wheel.</summary>
public abstract class Scrollable : Widget, IDragHandler, IWheelHandler, IRestyles
{
    private const float WheelStep = 140;
    private const float WheelSeconds = 0.2f;
    private const float SpringSeconds = 0.3f;
    private const float GiveBeyondEnds = 0.35f;
    private const float Friction = 4;
    private const float FrictionBeyondEnds = 35;
    private const float SpeedSmoothing = 20;
    private const float TopSpeed = 6000;

    private Motion motion;
    private float speed;
    private (double From, double To, float Seconds) glide;
    private float glided;

    /// <summary>Raised when the player sets it moving, by a drag or by the wheel.</summary>
    public event Action? DragBegan;

    private enum Motion
    {
        Resting,
        Dragged,
        Coasting,
        Gliding,
    }

    /// <summary>The way from the content's start to its end.</summary>
    public Flow Flow { get; init; }

    /// <summary>Whether the player can move it.</summary>
    public bool CanScroll { get; set; } = true;

    public bool IsMoving => motion != Motion.Resting;

    bool IDragHandler.TakesDrags => CanScroll;

    internal override Pass FramePass => Pass.Effects;

    /// <summary>How far the window is from the content's start. As a double it is exact to a thousandth of a unit in any list.</summary>
    private protected double Scrolled { get; private set; }

    private protected bool IsDragged => motion == Motion.Dragged;

    private protected bool IsGliding => motion == Motion.Gliding;

    private protected float WindowLength => Flow.LengthOf(Rect.Size);

    private protected abstract double ContentLength { get; }

    /// <summary>Coasting ends below this many units a second.</summary>
    private protected virtual float SettleSpeed => 15;

    private bool IsBeyondEnds => Scrolled != WithinEnds(Scrolled);

    Pen IRestyles.Restyle(Pen pen) => pen with { Clip = pen.Clip.Intersect(Rect.WorldArea) };

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        (motion, speed) = (Motion.Dragged, 0);
        DragBegan?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragged)
        {
            return;
        }

        var moved = Vector2.Dot(Rect.FromScreen(pointer.Position - pointer.Movement) - Rect.FromScreen(pointer.Position), Flow.Direction);
        var within = WithinEnds(Scrolled);
        var pulled = within + ((Scrolled - within) / GiveBeyondEnds) + moved;
        Scrolled = double.Lerp(WithinEnds(pulled), pulled, GiveBeyondEnds);
        if (UiDelta > 0)
        {
            speed = Maths.Lerp(speed, Math.Clamp(moved / UiDelta, -TopSpeed, TopSpeed), SpeedSmoothing * UiDelta);
        }
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => LetGo();

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (CanScroll && !IsDragged)
        {
            DragBegan?.Invoke();
            Step(Flow == Flow.Up ? pointer.Wheel : -pointer.Wheel);
        }
    }

    protected internal override void OnFrame()
    {
        if (motion == Motion.Coasting || (motion == Motion.Resting && IsBeyondEnds))
        {
            Coast();
        }
        else if (IsGliding)
        {
            Glide();
        }

        ShowContent();
    }

    protected internal override void OnDisable() => LetGo();

    private protected abstract void ShowContent();

    /// <summary>Answers the wheel; positive notches lead towards the end.</summary>
    private protected virtual void Step(float notches) => GlideTo((IsGliding ? glide.To : Scrolled) + (notches * WheelStep), WheelSeconds);

    /// <summary>Comes to rest after coasting.</summary>
    /// <param name="heading">Where it would stop by itself.</param>
    private protected virtual void Settle(double heading) => GlideTo(heading, SpringSeconds);

    private protected virtual void OnGlideEnded()
    {
    }

    private protected void GlideTo(double goal, float seconds) =>
        (motion, speed, glide, glided) = (Motion.Gliding, 0, (Scrolled, WithinEnds(goal), seconds), 0);

    /// <param name="settles">Whether it then goes on as if the player had let go of it there.</param>
    private protected void JumpTo(double place, bool settles = false)
    {
        (motion, speed, Scrolled) = (settles ? Motion.Coasting : Motion.Resting, 0, WithinEnds(place));
        ShowContent();
    }

    private double WithinEnds(double place) => Math.Clamp(place, 0, Math.Max(0, ContentLength - WindowLength));

    private void LetGo()
    {
        if (IsDragged)
        {
            motion = Motion.Coasting;
        }
    }

    private void Coast()
    {
        speed *= MathF.Exp(-(IsBeyondEnds ? FrictionBeyondEnds : Friction) * UiDelta);
        Scrolled += speed * UiDelta;
        if (MathF.Abs(speed) < SettleSpeed)
        {
            Settle(Scrolled + (speed / Friction));
        }
    }

    private void Glide()
    {
        glided += UiDelta;
        if (glided < glide.Seconds)
        {
            Scrolled = glide.From + ((glide.To - glide.From) * Ease.QuadOut.At(glided / glide.Seconds));
            return;
        }

        JumpTo(glide.To);
        OnGlideEnded();
    }
}
