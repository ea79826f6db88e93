/*
 * Checks the table of animation clips and the motions that play on them: names, looping, lengths,
 * the frame of the blow and the closing pose. OneShotMotions pairs each one-shot clip with its
 * motion for each handling, and with each skill type in the skill slots. The tests that use it
 * hold an ArtWorld open, so the looks are built from freshly loaded tables and forgotten
 * afterwards.
 */
using Game.Data;
using Game.Fighter.Art;

namespace Game.Tests.FighterArt;

public sealed class FighterClipTests
{
    private static readonly string[] Looping = ["idle", "fall", "charge", "guard", "move", "move_back", "dash"];

    private static readonly string[] OneShot =
    [
        "blink", "warp", "jump", "atk1", "atk2", "atk3", "atk4", "atk5", "atk6", "atk7", "atk_combo", "atk_combo_final",
        "fire", "strike", "skill1", "skill2", "skill3", "ultimate", "transform", "block", "dodge", "damage", "die",
    ];

    [Fact]
    public void The_table_has_the_thirty_clips_the_fighter_states_play()
    {
        // Sorting both sides ignores table order but still catches a missing, extra or repeated
        // name: 7 loops plus 23 one-shots make the thirty.
        Assert.Equal(Looping.Concat(OneShot).Order(), FighterClips.All.Select(c => c.Name).Order());
        Assert.All(Looping, n => Assert.True(FighterClips.Find(n)!.Loop, n));
        Assert.All(OneShot, n => Assert.False(FighterClips.Find(n)!.Loop, n));
    }

    [Fact]
    public void Every_one_shot_clip_has_its_event_inside_it_and_loops_have_none()
    {
        foreach (var clip in FighterClips.All)
        {
            // A loop marks the absence of an event with -1. A one-shot's event frame counts from
            // zero, so with 12 frames the last valid one is 11.
            if (clip.Loop)
                Assert.Equal(-1, clip.EventFrame);
            else
                Assert.InRange(clip.EventFrame, 0, clip.Frames - 1);
            Assert.True(clip.Frames > 0 && clip.Fps > 0f, clip.Name);
        }
    }

    /// <summary>
    /// Shortest and longest allowed duration in seconds for each one-shot clip. Loops are left out,
    /// having no action to fit.
    /// </summary>
    public static TheoryData<string, float, float> Lengths => new()
    {
        { "atk1", 0.3f, 0.5f }, { "atk2", 0.3f, 0.5f }, { "atk3", 0.3f, 0.5f }, { "atk4", 0.3f, 0.5f }, { "atk5", 0.3f, 0.5f },
        { "atk6", 0.3f, 0.5f }, { "atk7", 0.3f, 0.5f }, { "atk_combo", 0.3f, 0.5f }, { "atk_combo_final", 0.3f, 0.5f },
        { "fire", 0.3f, 0.5f }, { "strike", 0.3f, 0.5f },
        { "skill1", 0.6f, 1f }, { "skill2", 0.6f, 1f }, { "skill3", 0.6f, 1f }, { "ultimate", 0.6f, 1f }, { "transform", 0.6f, 1.2f },
        { "block", 0.2f, 0.5f }, { "dodge", 0.2f, 0.5f }, { "damage", 0.2f, 0.5f }, { "die", 0.8f, 1.2f },
        { "blink", 0.3f, 0.6f }, { "warp", 0.3f, 0.8f }, { "jump", 0.3f, 0.7f },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void A_clip_lasts_what_its_action_needs(string name, float min, float max) =>
        Assert.InRange(FighterClips.Find(name)!.Duration, min, max);

    /// <summary>
    /// The sequence is lazy, so looks are fetched while the caller iterates, and the caller's
    /// ArtWorld must stay open until the loop ends.
    /// </summary>
    private static IEnumerable<(string What, FighterClip Clip, Motion Motion)> OneShotMotions()
    {
        foreach (var h in Enum.GetValues<Handling>())
        {
            var look = LookFor(h);
            for (var i = 0; i < FighterClips.All.Count; i++)
            {
                var clip = FighterClips.All[i];
                // Skill and ultimate clips are skipped here because their motion depends on the
                // skill type; the second loop supplies them.
                if (clip.Loop || clip.Name.StartsWith("skill", StringComparison.Ordinal) || clip.Name == "ultimate")
                    continue;
                yield return ($"{h} {clip.Name}", clip, FighterMotions.MotionOf(look, 0, i));
            }
            foreach (var kind in Enum.GetValues<SkillType>())
            {
                // The slot is added to the index of skill1, so skill1, skill2, skill3 and ultimate
                // must stand next to each other in the table: slot 3 lands on ultimate.
                for (var slot = 0; slot < 4; slot++)
                    yield return ($"{h} {kind} in slot {slot}", FighterClips.All[FighterClips.IndexOf("skill1") + slot], FighterMotions.SkillMotion(h, kind, slot));
            }
        }
    }

    [Fact]
    public void Every_one_shot_motion_lands_its_blow_on_the_clips_event_frame()
    {
        using var world = new ArtWorld();
        // Phases are floating-point fractions of the clip, so a key counts as on the event frame
        // when it is within 0.0001 of it.
        foreach (var (what, clip, motion) in OneShotMotions())
            Assert.True(motion.Keys.Any(k => MathF.Abs(k.At - clip.EventPhase) < 1e-4f), $"{what}: no key on frame {clip.EventFrame}");
    }

    [Fact]
    public void A_one_shot_motion_ends_in_the_pose_idle_starts_from()
    {
        using var world = new ArtWorld();
        // These end elsewhere on purpose: lying down, gone, falling, or still charging ahead.
        string[] elsewhere = ["die", "warp", "jump"];
        foreach (var (what, clip, motion) in OneShotMotions())
        {
            if (elsewhere.Contains(clip.Name) || what.Contains(nameof(SkillType.ClashAttack), StringComparison.Ordinal))
                continue;
            // The handling is read back from the first word of the label, so labels must go on
            // starting with the enum name followed by a space.
            var h = Enum.Parse<Handling>(what.Split(' ')[0]);
            var idle = FighterMotions.MotionOf(LookFor(h), 0, FighterClips.IndexOf("idle")).Sample(0f);
            var end = motion.Sample(1f);
            // Both poses are solved on the same standard physique, so hands and hip are compared
            // as positions and different angles that reach the same stance still pass.
            var a = FighterRig.Solve(end, Physique.Standard, 10f, 40f);
            var b = FighterRig.Solve(idle, Physique.Standard, 10f, 40f);
            // The cosine makes a full spin count as no turn: 360 degrees gives 1, just as 0 does.
            // The 0.01 margin allows about 8 degrees.
            Assert.True(Vector2Close(a.HandF, b.HandF) && Vector2Close(a.HandB, b.HandB) && Vector2Close(a.Hip, b.Hip) && MathF.Abs(MathF.Cos(end.Turn * MathF.PI / 180f) - 1f) < 0.01f,
                $"{what} ends away from the idle stance");
        }
    }

    private static bool Vector2Close(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => (a - b).Length() < 2f;

    /// <summary>
    /// Takes the first look with this handling and throws if there is none, so each Handling value
    /// needs at least one look.
    /// </summary>
    private static FighterLook LookFor(Handling h) => FighterLooks.All.First(l => l.Handling == h);
}
