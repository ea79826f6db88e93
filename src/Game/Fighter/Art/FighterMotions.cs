using Game.Data;

namespace Game.Fighter.Art;

/// <summary>
/// The keyed motions of every clip for every way of fighting, built once on first use. One-shot motions are
/// written in beats: 0 to 1 leads up to the clip's event frame, 1 to 2 follows it to the end, so the blow
/// lands exactly on the frame the clip table gives.
/// </summary>
public static partial class FighterMotions
{
    private static readonly int HandlingCount = Enum.GetValues<Handling>().Length;
    private static readonly int KindCount = Enum.GetValues<SkillType>().Length;
    private static readonly Motion?[][] Clips = new Motion?[HandlingCount][];
    private static readonly Motion?[] Skills = new Motion?[HandlingCount * KindCount * 4];
    private static readonly object Gate = new();

    private static readonly int SkillClip1 = FighterClips.IndexOf(FighterClips.Skill1);

    /// <summary>The pose of <paramref name="look"/> in form <paramref name="form"/> at <paramref name="time"/> seconds into clip number <paramref name="clipIndex"/>.</summary>
    public static Pose Sample(FighterLook look, int form, int clipIndex, float time)
    {
        var clip = FighterClips.All[Math.Clamp(clipIndex, 0, FighterClips.All.Count - 1)];
        var motion = MotionOf(look, form, clipIndex);
        return motion.Sample(time / clip.Duration);
    }

    /// <summary>The motion a look plays for a clip: skill clips follow the kind of skill in that slot of the form.</summary>
    public static Motion MotionOf(FighterLook look, int form, int clipIndex)
    {
        clipIndex = Math.Clamp(clipIndex, 0, FighterClips.All.Count - 1);
        var h = look.Handling;
        var slot = clipIndex - SkillClip1;
        if (slot is >= 0 and < 4)
            return SkillMotion(h, look.Form(form).SlotKind(slot), slot);
        lock (Gate)
        {
            var set = Clips[(int)h] ??= BuildSet(h);
            return set[clipIndex] ??= BuildClip(h, clipIndex);
        }
    }

    /// <summary>The motion of a skill of <paramref name="kind"/> played in slot 0 to 3 (Skill1 to Ultimate).</summary>
    public static Motion SkillMotion(Handling h, SkillType kind, int slot)
    {
        var k = Math.Clamp((int)kind, 0, KindCount - 1);
        var index = ((int)h * KindCount + k) * 4 + Math.Clamp(slot, 0, 3);
        lock (Gate)
            return Skills[index] ??= BuildSkill(h, (SkillType)k, FighterClips.All[SkillClip1 + Math.Clamp(slot, 0, 3)]);
    }

    private static Motion?[] BuildSet(Handling h) => new Motion?[FighterClips.All.Count];

    private static PoseKey K(float at, in Pose pose, Ease ease = Ease.InOut) => new(at, pose, ease);

    private static Motion Loop(params PoseKey[] keys) => new(true, keys);

    /// <summary>A one-shot motion from keys in beats (0-1 before the event, 1-2 after it) for <paramref name="clip"/>.</summary>
    private static Motion Shot(FighterClip clip, params PoseKey[] beats)
    {
        var e = clip.EventPhase;
        var keys = new PoseKey[beats.Length];
        for (var i = 0; i < beats.Length; i++)
        {
            var b = beats[i].At;
            var at = b <= 1f ? b * e : e + (b - 1f) * (1f - e);
            keys[i] = beats[i] with { At = Math.Clamp(at, 0f, 1f) };
        }
        return new Motion(false, keys);
    }

    private static Motion BuildClip(Handling h, int clipIndex)
    {
        var clip = FighterClips.All[clipIndex];
        var s = Stances.Of(h);
        return clip.Name switch
        {
            FighterClips.Idle => Idle(h, s),
            FighterClips.Fall => Fall(h, s),
            FighterClips.Charge => Charge(h, s),
            FighterClips.Guard => GuardLoop(h),
            FighterClips.Move => Run(h, s),
            FighterClips.MoveBack => Backstep(h, s),
            FighterClips.Dash => Dash(h, s),
            FighterClips.Blink => Blink(clip, s),
            FighterClips.Warp => Warp(clip, s),
            FighterClips.Jump => Jump(clip, h, s),
            FighterClips.Attack1 => Adapt(h, clip, Slash(clip, h, s)),
            FighterClips.Attack2 => Adapt(h, clip, Chop(clip, h, s)),
            FighterClips.Attack3 => Adapt(h, clip, Thrust(clip, h, s, power: 1f)),
            FighterClips.Attack4 => Adapt(h, clip, Uppercut(clip, h, s)),
            FighterClips.Attack5 => Adapt(h, clip, Spin(clip, h, s)),
            FighterClips.Attack6 => Adapt(h, clip, Kick(clip, h, s)),
            FighterClips.Attack7 => Adapt(h, clip, Smash(clip, h, s)),
            FighterClips.AttackCombo => Adapt(h, clip, Diagonal(clip, h, s)),
            FighterClips.AttackComboFinal => Adapt(h, clip, Finisher(clip, h, s)),
            FighterClips.Fire => Release(clip, h, s, power: 0.7f),
            FighterClips.Strike => Adapt(h, clip, GroundStrike(clip, h, s)),
            FighterClips.Transform => Transform(clip, h, s),
            FighterClips.Block => Block(clip, h, s),
            FighterClips.Dodge => Dodge(clip, h, s),
            FighterClips.Damage => Hurt(clip, s),
            FighterClips.Die => Die(clip, s),
            _ => Idle(h, s),
        };
    }

    private static Motion BuildSkill(Handling h, SkillType kind, FighterClip clip)
    {
        var s = Stances.Of(h);
        var big = clip.Name == FighterClips.Ultimate ? 1.3f : 1f;
        return kind switch
        {
            SkillType.BlinkAttack => Adapt(h, clip, Glowing(Thrust(clip, h, s, power: 1.2f * big), 0.6f * big, clip)),
            SkillType.ClashAttack => Adapt(h, clip, ChargeForward(clip, h, s, big)),
            SkillType.ContinuousAttack => Adapt(h, clip, Glowing(Flurry(clip, h, s), 0.4f * big, clip)),
            SkillType.DashAttack => Adapt(h, clip, Glowing(Slash(clip, h, s), 0.7f * big, clip)),
            SkillType.FocusAttack => Focus(clip, h, s, big),
            SkillType.Buff or SkillType.TransformMode => PowerUp(clip, h, s, big),
            SkillType.Summon => Summon(clip, h, s, big),
            _ => Release(clip, h, s, power: 1.1f * big),
        };
    }

    /// <summary>The same motion with power gathering towards its event and fading after.</summary>
    private static Motion Glowing(Motion m, float amount, FighterClip clip)
    {
        var e = clip.EventPhase;
        var keys = new PoseKey[m.Keys.Count];
        for (var i = 0; i < keys.Length; i++)
        {
            var k = m.Keys[i];
            var p = k.Pose;
            p.Glow = MathF.Max(p.Glow, amount * Math.Clamp(k.At <= e ? k.At / MathF.Max(e, 0.01f) : 1f - (k.At - e) / MathF.Max(1f - e, 0.01f), 0f, 1f));
            keys[i] = k with { Pose = p };
        }
        return new Motion(m.Loop, keys);
    }
}
