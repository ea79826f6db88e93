using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// The virtual joystick: the knob follows the touch inside the pad, and the stick reports its deflection
/// (<see cref="axis"/>, y up), left/right/up/down flags past the dead zone and a force flag at full deflection.
/// It sends no commands: the HUD reads it every frame. Keys and a gamepad drive it through a
/// <see cref="UIKeyStick"/> on its touch item, as a finger would.
/// </summary>
public sealed class VPad : UIItemControl
{
    public Transform? handle;
    public bool invertX;
    public bool invertY;

    /// <summary>The pad; its rectangle is the stick's range.</summary>
    public UISprite? joystickSprite;

    public UISprite? arrowLeftSprite;
    public UISprite? arrowRightSprite;
    public GameObject? readyEffect;
    public GameObject? unreadyEffect;
    public GameObject? processedEffect;

    /// <summary>Deflection, each part -1..1, y up.</summary>
    public Vector2 axis;

    public float deadZone = 0.25f;
    public float forceThreshold = 1f;
    public bool isTouching;
    public bool isRight;
    public bool isLeft;
    public bool isUp;
    public bool isDown;
    public bool isForceRight;
    public bool isForceLeft;
    public bool isForceLock;
    public VPadState state = VPadState.Idle;
    public bool isLocked;

    public bool IsTouching => isTouching;
    public bool IsLeft => isLeft;
    public bool IsRight => isRight;
    public bool IsForceLeft => isForceLeft;
    public bool IsForceRight => isForceRight;

    public void SetState(VPadState requested, bool force)
    {
        if (!ControlLooks.Allow((int)state, (int)requested, force, ref isLocked))
            return;
        state = requested;
        var alpha = requested == VPadState.Unready ? 0.5f : 1f;
        ControlLooks.SetAlpha(joystickSprite, alpha);
        ControlLooks.SetAlpha(arrowLeftSprite, alpha);
        ControlLooks.SetAlpha(arrowRightSprite, alpha);
        ControlLooks.Show(readyEffect, requested == VPadState.Ready);
        ControlLooks.Show(unreadyEffect, requested == VPadState.Unready);
        ControlLooks.Show(processedEffect, requested == VPadState.Processed);
        if (requested == VPadState.Processed)
            isLocked = true;
    }

    /// <summary>Ends the touch: knob to the centre, no deflection, every flag down.</summary>
    public void Reset()
    {
        isTouching = false;
        if (handle is not null)
            handle.localPosition = PadCenter();
        axis = Vector2.Zero;
        isForceLock = false;
        isForceRight = false;
        isForceLeft = false;
        isRight = false;
        isLeft = false;
        isDown = false;
        isUp = false;
    }

    /// <summary>Keeps the force flags down until the touch ends (after the dash they asked for).</summary>
    public void LockForce()
    {
        isForceLock = true;
        isForceRight = false;
        isForceLeft = false;
    }

    public void OnDown(UIItem item) => isTouching = true;

    public void OnRelease(UIItem item) => Reset();

    public void ShowEffect(GameObject? effect) => effect?.SetActive(true);

    public void HideEffect(GameObject? effect) => effect?.SetActive(false);

    protected override void Awake()
    {
        base.Awake();
        SetState(VPadState.Unready, true);
    }

    protected override void OnItemDown(UIItem item) => OnDown(item);

    protected override void OnItemRelease(UIItem item) => OnRelease(item);

    protected override void Update()
    {
        if (!isTouching || uiItem is null || UICamera.main is null)
        {
            Reset();
            return;
        }
        // The touch in the pad's own space (y down), clamped into the pad.
        var local = transform.InverseTransformPoint(uiItem.touchPosition);
        var pad = PadRect();
        var x = Math.Clamp(local.X, pad.X, pad.Right);
        var y = Math.Clamp(local.Y, pad.Y, pad.Bottom);
        var center = pad.Center;
        var halfW = MathF.Max(pad.Width / 2f, 0.0001f);
        var halfH = MathF.Max(pad.Height / 2f, 0.0001f);
        axis = new Vector2(
            Math.Clamp((x - center.X) / halfW, -1f, 1f),
            Math.Clamp(-(y - center.Y) / halfH, -1f, 1f));
        if (handle is not null)
            handle.localPosition = new Vector2(x, y);
        if (invertX)
            axis.X = -axis.X;
        if (invertY)
            axis.Y = -axis.Y;

        if (axis.X > deadZone)
        {
            isRight = true;
            isForceRight = axis.X == forceThreshold && !isForceLock;
        }
        else
        {
            isRight = false;
            isForceRight = false;
        }
        if (axis.X < -deadZone)
        {
            isLeft = true;
            isForceLeft = axis.X == -forceThreshold && !isForceLock;
        }
        else
        {
            isLeft = false;
            isForceLeft = false;
        }
        isUp = axis.Y > deadZone;
        isDown = axis.Y < -deadZone;
    }

    private Engine.Graphics.Rect PadRect()
    {
        if (joystickSprite is null)
            return new Engine.Graphics.Rect(-1f, -1f, 2f, 2f);
        var local = joystickSprite.LocalRect;
        if (ReferenceEquals(joystickSprite.transform, transform))
            return local;
        // The pad drawn by a child: its rectangle in this object's space.
        var offset = joystickSprite.transform.localPosition;
        var scale = joystickSprite.transform.localScale;
        return new Engine.Graphics.Rect(offset.X + local.X * scale.X, offset.Y + local.Y * scale.Y, local.Width * scale.X, local.Height * scale.Y);
    }

    private Vector2 PadCenter() => PadRect().Center;
}
