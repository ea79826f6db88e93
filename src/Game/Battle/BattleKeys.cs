using Engine.Input;
using Engine.Objects;
using Engine.UI;

namespace Game.Battle;

/// <summary>
/// The default keyboard and gamepad mapping of the battle controls, so a battle is playable without a mouse: each key
/// presses the same on-screen button a touch would (see README, "Keyboard and gamepad"). The stick takes the arrows,
/// A/D and W/S (Shift pushes it to the edge, a dash) and the gamepad's d-pad and left stick through its
/// <see cref="UIKeyStick"/>; Escape and the gamepad's Start stay the back key.
/// </summary>
public static class BattleKeys
{
    public static readonly (Key[] Keys, GamepadButtons Pad) Attack = ([Key.J], GamepadButtons.FaceLeft);
    public static readonly (Key[] Keys, GamepadButtons Pad) Jump = ([Key.K, Key.Space], GamepadButtons.FaceDown);
    public static readonly (Key[] Keys, GamepadButtons Pad) Guard = ([Key.L], GamepadButtons.FaceRight);
    public static readonly (Key[] Keys, GamepadButtons Pad) Charge = ([Key.H], GamepadButtons.FaceUp);
    public static readonly (Key[] Keys, GamepadButtons Pad) Skill1 = ([Key.U], GamepadButtons.LeftBumper);
    public static readonly (Key[] Keys, GamepadButtons Pad) Skill2 = ([Key.I], GamepadButtons.RightBumper);
    public static readonly (Key[] Keys, GamepadButtons Pad) Skill3 = ([Key.O], GamepadButtons.LeftTrigger);
    public static readonly (Key[] Keys, GamepadButtons Pad) Ultimate = ([Key.P], GamepadButtons.RightTrigger);
    public static readonly (Key[] Keys, GamepadButtons Pad) Transform = ([Key.T], GamepadButtons.RightStick);
    public static readonly (Key[] Keys, GamepadButtons Pad) Item = ([Key.E], GamepadButtons.Select);
    public static readonly (Key[] Keys, GamepadButtons Pad) SwitchItem = ([Key.Q], GamepadButtons.LeftStick);

    /// <summary>Presses <paramref name="item"/> from the mapping; the binding's label names the key to show on the button.</summary>
    public static UIKeyBinding Bind(UIItem item, (Key[] Keys, GamepadButtons Pad) mapping)
    {
        var binding = item.gameObject.AddComponent<UIKeyBinding>();
        binding.item = item;
        binding.keys = mapping.Keys;
        binding.padButtons = mapping.Pad;
        return binding;
    }

    /// <summary>Lets the direction keys and the gamepad drive the stick's touch item.</summary>
    public static UIKeyStick BindStick(UIItem stickItem)
    {
        var stick = stickItem.gameObject.GetComponent<UIKeyStick>() ?? stickItem.gameObject.AddComponent<UIKeyStick>();
        stick.item = stickItem;
        return stick;
    }
}
