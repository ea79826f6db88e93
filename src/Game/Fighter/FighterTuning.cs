using Game.Fighter.Art;
using static Game.Fighter.ActionCommand;

namespace Game.Fighter;

/// <summary>
/// How each fighting style fights, as authored numbers on its templates: close-range styles close in and chain
/// combos, long-range styles keep their distance and shoot. The AI's repertoires (what it does within reach and
/// within sight) with their weights per form, and the style's timings.
/// </summary>
public static class FighterTuning
{
    /// <summary>Styles that fight from afar (reach 350 and more in the status data).</summary>
    public static bool IsRanged(FightingStyle style) => style is FightingStyle.Arcane or FightingStyle.Bow or FightingStyle.Spirit or FightingStyle.Storm;

    // Within reach / within sight, with the weights of a base form and of a transformed one (more skills). Close
    // fighters chain swings within reach and close in from afar, now and then throwing a shot; far fighters shoot
    // within reach, back off from a fighter closing in, and walk in (or shoot) from beyond it.
    private static readonly (ActionCommand[] Actions, int[] Base, int[] Awakened) MeleeClose =
        ([Attack, ContinuousAttack, Skill1, Skill2, Skill3, Ultimate, Guard, Jump, Backward, Charge],
         [56, 8, 6, 5, 4, 2, 9, 4, 4, 2],
         [48, 10, 8, 7, 6, 4, 8, 4, 3, 2]);

    private static readonly (ActionCommand[] Actions, int[] Base, int[] Awakened) MeleeFar =
        ([Dash, Forward, ActionCommand.Fire, Skill1, Jump, Charge],
         [34, 36, 12, 6, 6, 6],
         [36, 30, 12, 10, 6, 6]);

    private static readonly (ActionCommand[] Actions, int[] Base, int[] Awakened) RangedClose =
        ([ActionCommand.Fire, ContinuousFire, Attack, Backward, Escape, Guard, Skill1, Skill2, Blink, Jump],
         [40, 8, 6, 12, 8, 8, 5, 4, 4, 5],
         [34, 10, 6, 10, 8, 8, 8, 6, 5, 5]);

    private static readonly (ActionCommand[] Actions, int[] Base, int[] Awakened) RangedFar =
        ([Forward, ActionCommand.Fire, Dash, ContinuousFire, Skill1, Skill3, Ultimate, Charge],
         [34, 30, 10, 6, 5, 4, 2, 9],
         [30, 28, 10, 8, 8, 6, 4, 6]);

    /// <summary>The AI's melee (within reach) repertoire of a style.</summary>
    public static ActionCommand[] MeleeActions(FightingStyle style) => (IsRanged(style) ? RangedClose : MeleeClose).Actions;

    /// <summary>The AI's ranged (within sight) repertoire of a style.</summary>
    public static ActionCommand[] RangedActions(FightingStyle style) => (IsRanged(style) ? RangedFar : MeleeFar).Actions;

    /// <summary>Weights of <see cref="MeleeActions"/> for a base form or a transformed one.</summary>
    public static int[] MeleeChances(FightingStyle style, bool awakened) => Pick(IsRanged(style) ? RangedClose : MeleeClose, awakened);

    /// <summary>Weights of <see cref="RangedActions"/> for a base form or a transformed one.</summary>
    public static int[] RangedChances(FightingStyle style, bool awakened) => Pick(IsRanged(style) ? RangedFar : MeleeFar, awakened);

    /// <summary>The style's timings on a form: combos for close fighters, paced shots for far ones, a few traits per style.</summary>
    public static void Apply(FightingStyle style, Character.Setting form)
    {
        if (IsRanged(style))
        {
            form.minNextActionTime = 0.25f;
            form.maxNextActionTime = 0.8f;
            form.fireDelay = 0.35f;
            form.fireActionDelay = 0.15f;
            form.attackDelay = 0.3f;
            form.backwardMinRange = 300f;
            form.backwardMaxRange = 600f;
            form.escapeMinRange = 400f;
            form.escapeMaxRange = 700f;
        }
        else
        {
            form.minNextActionTime = 0.15f;
            form.maxNextActionTime = 0.5f;
            form.attackComboMode = true;
            form.attackMaxCombo = style is FightingStyle.Fist or FightingStyle.Fang ? 4 : 3;
            form.attackDelay = 0.08f;
            form.attackActionDelay = 0.08f;
            form.dashSpeedMultiple = 2.2f;
            form.forwardMaxDuration = 2f;
        }

        switch (style)
        {
            case FightingStyle.Shadow:
                form.dashSpeedMultiple = 2.6f;
                form.escapeSpeedMultiple = 2.6f;
                form.jumpMax = 2;
                break;
            case FightingStyle.Fang:
                form.jumpMax = 2;
                form.jumpForce = 540f;
                break;
            case FightingStyle.Bulwark:
                form.guardDuration = 1.6f;
                form.dashSpeedMultiple = 1.8f;
                form.jumpForce = 440f;
                break;
            case FightingStyle.Serene:
                form.guardDuration = 1.3f;
                form.chargeDuration = 1.4f;
                break;
            case FightingStyle.Spirit or FightingStyle.Arcane:
                form.chargeDuration = 1.4f;
                break;
            case FightingStyle.Storm:
                form.continuousFireHit = 4;
                break;
            case FightingStyle.Spear:
                form.attackMaxCombo = 3;
                form.dashSpeedMultiple = 2.4f;
                break;
        }
    }

    private static int[] Pick((ActionCommand[] Actions, int[] Base, int[] Awakened) set, bool awakened) =>
        (awakened ? set.Awakened : set.Base).ToArray();
}
