/*
 * Runs a drawn fighter through a fixed round of animation clips and shows what the animator
 * reports. Start hooks the two animator callbacks and begins step 0; after that a looping clip is
 * ended by the clock in Update and a one-shot by OnClipCompleted, and both go on through Next.
 * Draw keeps no pose of its own: it takes the animator's clip, frame and time, blends two entries
 * of the Poses table and reaches each limb to its hand or foot. Event marks and completion notes
 * go into small rings of slots that Draw fades by age. Clip names tie the round, the library, the
 * poses and the event handling together, so a rename must reach all four.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Graphics;
using Engine.Particles;
using Engine.Timing;

namespace Game.App.WorldDemo;

/// <summary>
/// A fighter drawn from shapes, played by a <see cref="SpriteAnimator"/>: it cycles through the clips of its
/// library, marks every event frame where it lands (a star, a floating label, a sound), notes every completed
/// one-shot clip, and turns round (x scale -1) after each round. Beside it, a board shows the clip, its frames
/// and its event frames as they play.
/// </summary>
internal sealed class DemoFigure : Renderer
{
    public const string LibraryName = "Brawler";
    /// <summary>
    /// In world units a second. The walk step lasts 1.6 s, so a round moves the figure about 128
    /// units, and the next round, facing the other way, brings it back.
    /// </summary>
    public const float WalkSpeed = 80f;

    /// <summary>
    /// With a single slot, a new event replaces the label still showing.
    /// </summary>
    private const int MarkSlots = 1;
    private const float MarkSeconds = 0.9f;
    private const int NoteSlots = 3;
    private const float NoteSeconds = 4f;

    /// <summary>
    /// A leg reaches 98 and an arm 74 at full stretch. The standing pose has its hip at 92, which
    /// leaves the knees slightly bent.
    /// </summary>
    private const float Thigh = 50f;
    private const float Shin = 48f;
    private const float UpperArm = 38f;
    private const float Forearm = 36f;
    private const float Torso = 64f;

    private static readonly Color Skin = new(232, 188, 146);
    private static readonly Color Gi = new(44, 170, 160);
    private static readonly Color GiShade = new(30, 120, 116);
    private static readonly Color Trousers = new(226, 224, 234);
    private static readonly Color TrousersShade = new(160, 156, 178);
    private static readonly Color Band = new(250, 206, 70);
    private static readonly Color BoardEdge = new(110, 220, 210, 170);
    private static readonly Color Mark = new(255, 226, 90);

    // The round: looping clips play for the seconds given, one-shots until they complete.
    private static readonly (string Clip, float Seconds)[] Round =
    [
        ("Idle", 1.4f), ("Punch", 0f), ("Idle", 0.6f), ("Kick", 0f), ("Walk", 1.6f), ("Jump", 0f),
    ];

    /// <summary>
    /// Shared by all figures and only read once built. Each array has as many poses as its clip has
    /// frames in MakeLibrary; PoseOf would hold the last pose if a clip had more.
    /// </summary>
    private static readonly Dictionary<string, Pose[]> Poses = BuildPoses();

    /// <summary>
    /// The three mark arrays go together: one index is one mark. The two note arrays below work the
    /// same way.
    /// </summary>
    private readonly string[] _markText = new string[MarkSlots];
    private readonly Vector2[] _markAt = new Vector2[MarkSlots];
    private readonly float[] _markTime = new float[MarkSlots];
    private readonly string[] _noteText = new string[NoteSlots];
    private readonly float[] _noteTime = new float[NoteSlots];
    private readonly List<(string Clip, int Frame)> _events = new();
    private readonly List<string> _completed = new();
    private SpriteAnimator? _animator;
    private int _step;
    /// <summary>
    /// Counts only for looping clips. One-shots have 0 seconds in the round, so for them this time
    /// has passed as soon as they begin.
    /// </summary>
    private float _stepEnds;
    private int _nextMark;
    private int _nextNote;

    /// <summary>
    /// May be null; the figure then plays and draws as usual, without sparkles, rings or sounds.
    /// </summary>
    public DemoStage? stage;

    /// <summary>Where the board stands, world units (its top-left corner).</summary>
    public Vector2 boardAt = new(1790f, 470f);

    /// <summary>Every event frame reported, in order.</summary>
    public IReadOnlyList<(string Clip, int Frame)> events => _events;

    /// <summary>Every completion reported, in order.</summary>
    public IReadOnlyList<string> completed => _completed;

    public int rounds { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept, so a SpriteAnimator must be on the same object by
    /// then.
    /// </summary>
    public SpriteAnimator animator => _animator ??= GetComponent<SpriteAnimator>()!;

    /// <summary>The figure's clips: two loops and three one-shots, with their event frames.</summary>
    public static AnimationLibrary MakeLibrary() => new(LibraryName,
        new AnimationClip("Idle", 8, 8f, loop: true),
        new AnimationClip("Punch", 8, 14f, loop: false, 3),
        new AnimationClip("Kick", 10, 14f, loop: false, 5),
        new AnimationClip("Walk", 8, 10f, loop: true, 0, 4),
        new AnimationClip("Jump", 12, 12f, loop: false, 2, 9));

    protected override void Awake()
    {
        // A time of minus infinity makes an unused slot infinitely old, so drawing skips it. A
        // default of 0 would make empty slots look fresh just after the game starts.
        Array.Fill(_markText, "");
        Array.Fill(_markTime, float.NegativeInfinity);
        Array.Fill(_noteText, "");
        Array.Fill(_noteTime, float.NegativeInfinity);
    }

    protected override void Start()
    {
        // The callbacks are set before the first Play so that no report is missed. The animator
        // must have its library by now, because Begin plays clips by name.
        animator.frameEvent = OnFrameEvent;
        animator.clipCompleted = OnClipCompleted;
        Begin(0);
    }

    protected override void Update()
    {
        var clip = animator.clip;
        if (clip is null)
            return;
        if (clip.name == "Walk")
            transform.position += new Vector2(Facing * WalkSpeed * Time.deltaTime, 0f);
        // The loop test protects the one-shots: their end time has already passed, so without it
        // Punch would be cut off at the next update.
        if (clip.loop && Time.time >= _stepEnds)
            Next();
    }

    /// <summary>
    /// The sign of the x scale is the one record of direction: it mirrors the drawing and steers
    /// the walk, so the two cannot disagree.
    /// </summary>
    private float Facing => transform.localScale.X < 0f ? -1f : 1f;

    private void Begin(int step)
    {
        // The step and its end time are set before Play, so a callback raised from within Play
        // would already find the new step.
        _step = step;
        var (clip, seconds) = Round[step];
        _stepEnds = Time.time + seconds;
        animator.Play(clip);
    }

    private void Next()
    {
        // After Jump, step 5, this gives 6, the length of the round: the round is counted, x is
        // mirrored with its size kept, and play goes back to step 0.
        var step = _step + 1;
        if (step == Round.Length)
        {
            // A round done: turn round and go back the way it came.
            rounds++;
            step = 0;
            var scale = transform.localScale;
            transform.localScale = new Vector2(-scale.X, scale.Y);
        }
        Begin(step);
    }

    private void OnFrameEvent(SpriteAnimator source, AnimationClip clip, int frame)
    {
        _events.Add((clip.name, frame));
        // A fraction of 0 gives the pose of the event frame itself, unblended. Lift is not added
        // below, which holds because Jump's event frames, 2 and 9, are on the ground.
        var pose = PoseOf(clip, frame, 0f);
        // Walk reports the foot that is in front: the front foot at frame 0, the back foot at
        // frame 4. Jump falls to the last case, between the feet: of its 12 frames, 2 is in the
        // first half and so a take-off, 9 a landing.
        var (local, sound, what) = clip.name switch
        {
            "Punch" => (pose.FrontHand, DemoSounds.Swish, "hit"),
            "Kick" => (pose.FrontFoot, DemoSounds.Swish, "hit"),
            "Walk" => (frame == 0 ? pose.FrontFoot : pose.BackFoot, DemoSounds.Step, "step"),
            _ => ((pose.FrontFoot + pose.BackFoot) / 2f, DemoSounds.Step, frame < clip.frameCount / 2 ? "take-off" : "landing"),
        };
        // Turns the figure's own coordinates into world ones, mirroring included, so the mark
        // lands on the correct side when the figure faces left. It is stored as a point and stays
        // there while the figure moves on.
        var at = transform.TransformPoint(local);
        var text = $"{clip.name} frame {frame}: {what}";
        _markText[_nextMark] = text;
        _markAt[_nextMark] = at;
        _markTime[_nextMark] = Time.time;
        _nextMark = (_nextMark + 1) % MarkSlots;
        stage?.Sparkle(at, Mark, what == "hit" ? 16 : 8);
        stage?.Ring(at, Mark, what == "hit" ? 110f : 70f);
        stage?.FrameEvent(sound, $"{(sound == DemoSounds.Step ? "tap" : "swish")} ({clip.name} event)");
    }

    private void OnClipCompleted(SpriteAnimator source, AnimationClip clip)
    {
        _completed.Add(clip.name);
        _noteText[_nextNote] = $"{clip.name} completed";
        _noteTime[_nextNote] = Time.time;
        _nextNote = (_nextNote + 1) % NoteSlots;
        stage?.ClipCompleted($"done ({clip.name} ended)");
        // Starts the next clip from inside the animator's callback, so the animator is already on
        // another clip when this returns. That is why the name is taken from the parameter.
        Next();
    }

    public override void Draw(ICanvas c)
    {
        var clip = animator.clip;
        // With no clip playing, the figure stands in the first Idle pose.
        var pose = clip is null ? Poses["Idle"][0] : PoseOf(clip, animator.frame, FrameFraction(clip));
        var feet = transform.position;

        var lift = pose.Lift;
        // The shadow stays on the floor while the body rises, and gets smaller and fainter: at the
        // top of the jump, a lift of about 129, its radius goes from 46 to 27 and its opacity from
        // 0.35 to 0.16.
        c.FillEllipse(new Vector2(feet.X, 2f), 46f - lift * 0.15f, 8f, Color.Black.Faded(0.35f - lift * 0.0015f));

        // Only the body is drawn under the transform. Marks and board come after the pop, in world
        // units, or their text would be mirrored when the figure faces left.
        c.PushTransform(transform.localToWorldMatrix);
        DrawBody(c, pose);
        c.PopTransform();

        DrawMarks(c);
        DrawBoard(c, clip);
    }

    private float FrameFraction(AnimationClip clip)
    {
        // The part after the decimal point is how far the current frame has run: 0.25 s into Punch
        // at 14 fps is 3.5, halfway from frame 3 to frame 4.
        var exact = animator.time * clip.framesPerSecond;
        return Math.Clamp(exact - MathF.Floor(exact), 0f, 1f);
    }

    private static Pose PoseOf(AnimationClip clip, int frame, float fraction)
    {
        // A clip without poses borrows those of Idle, and the frame is clamped to the array, so an
        // unknown name or a longer clip still draws.
        if (!Poses.TryGetValue(clip.name, out var frames))
            frames = Poses["Idle"];
        var at = Math.Clamp(frame, 0, frames.Length - 1);
        // A loop blends its last frame towards its first, so it closes smoothly. A one-shot holds
        // its last pose.
        var next = clip.loop ? (at + 1) % frames.Length : Math.Min(at + 1, frames.Length - 1);
        return Pose.Lerp(frames[at], frames[next], fraction);
    }

    private void DrawBody(ICanvas c, Pose p)
    {
        // Poses are written as if on the ground; the lift must be added to every hand, foot and
        // hip, or that part stays behind in a jump.
        var up = new Vector2(0f, p.Lift);
        var hip = p.Hip + up;
        var lean = p.Lean * (MathF.PI / 180f);
        // Lean is in degrees from upright, positive forwards: 0 gives (0, 1), 16 gives about
        // (0.28, 0.96). Shoulder, neck and head all follow from the hip along this line.
        var along = new Vector2(MathF.Sin(lean), MathF.Cos(lean));
        var shoulder = hip + along * (Torso - 6f);
        var neck = hip + along * Torso;
        var head = hip + along * (Torso + 24f);

        // Back limbs first, a shade darker.
        Limb(c, hip + new Vector2(-6f, 0f), p.BackFoot + up, Thigh, Shin, 1f, 22f, TrousersShade, TrousersShade);
        Foot(c, p.BackFoot + up);
        Limb(c, shoulder, p.BackHand + up, UpperArm, Forearm, -1f, 16f, GiShade, Skin.Lerp(DemoPalette.Outline, 0.2f));
        Fist(c, p.BackHand + up, Skin.Lerp(DemoPalette.Outline, 0.2f));

        // Torso: a tapered band from hip to shoulders.
        var side = new Vector2(along.Y, -along.X);
        // The corners go round the shape: hip back, hip front, neck front, neck back. Both
        // polygons rely on that order.
        ReadOnlySpan<Vector2> torso = [hip - side * 20f, hip + side * 18f, neck + side * 22f, neck - side * 24f];
        // The outline is the same shape with each corner moved 8% further from the middle of the
        // torso, drawn first so that only its rim shows.
        Span<Vector2> outline = stackalloc Vector2[4];
        for (var i = 0; i < 4; i++)
            outline[i] = torso[i] + (torso[i] - (hip + neck) / 2f) * 0.08f;
        c.FillPolygon(outline, DemoPalette.Outline);
        c.FillPolygon(torso, Gi);
        c.DrawLine(hip - side * 21f + along * 6f, hip + side * 19f + along * 6f, 7f, DemoPalette.Outline);

        // Draw order gives the depth: back limbs, torso, front leg, head, and last the front arm,
        // which passes over chest and face.
        Limb(c, hip + new Vector2(6f, 0f), p.FrontFoot + up, Thigh, Shin, 1f, 24f, Trousers, Trousers);
        Foot(c, p.FrontFoot + up);

        c.FillCircle(head, 22f, DemoPalette.Outline);
        c.FillCircle(head, 19f, Skin);
        c.FillRect(new Rect(head.X - 20f, head.Y + 2f, 40f, 8f), Band);
        c.DrawLine(head + new Vector2(-18f, 6f), head + new Vector2(-36f, -4f), 4f, Band);
        c.FillCircle(head + new Vector2(9f, -2f), 3f, DemoPalette.Outline);

        Limb(c, shoulder, p.FrontHand + up, UpperArm, Forearm, -1f, 17f, Gi, Skin);
        Fist(c, p.FrontHand + up, Skin);
    }

    private void DrawMarks(ICanvas c)
    {
        var now = Time.time;
        for (var i = 0; i < MarkSlots; i++)
        {
            var age = now - _markTime[i];
            if (age > MarkSeconds)
                continue;
            var fade = 1f - age / MarkSeconds;
            // The label starts 40 above the event and climbs 50 a second. Halfway through its 0.9
            // s it is 62.5 up and half faded.
            var at = _markAt[i] + new Vector2(0f, 40f + age * 50f);
            c.DrawText(_markText[i], at + new Vector2(1f, -1f), 15f, DemoPalette.Outline.Faded(fade), TextAlign.Center);
            c.DrawText(_markText[i], at, 15f, Mark.Faded(fade), TextAlign.Center);
        }
    }

    private void DrawBoard(ICanvas c, AnimationClip? clip)
    {
        const float width = 420f;
        const float height = 136f;
        // World y points up and boardAt is the top-left corner, so the rectangle starts one board
        // height lower.
        var panel = new Rect(boardAt.X, boardAt.Y - height, width, height);
        c.FillRoundedRect(panel, 10f, DemoPalette.Panel);
        c.DrawRoundedRect(panel, 10f, 2f, BoardEdge);
        var left = boardAt.X + 14f;
        var top = boardAt.Y - 10f;
        c.DrawText($"SpriteAnimator, library \"{LibraryName}\"", new Vector2(left, top), 16f, BoardEdge.Lerp(Color.White, 0.4f));
        if (clip is null)
            return;
        var facing = animator.facing > 0 ? "right" : "left";
        c.DrawText($"{clip.name}  {clip.frameCount} frames at {clip.framesPerSecond:0} fps, {(clip.loop ? "loop" : "once")}  facing {facing}",
            new Vector2(left, top - 22f), 14f, DemoPalette.Ink);

        // One cell a frame: the one shown is filled, event frames carry a dot.
        const float cell = 26f;
        // Cells step by 30 units, so the 12 frames of Jump take 356 of the board's 420. Up to 13
        // frames fit; a longer clip would run over the edge.
        var stripTop = top - 46f;
        for (var i = 0; i < clip.frameCount; i++)
        {
            var box = new Rect(left + i * (cell + 4f), stripTop - cell, cell, cell);
            var current = i == animator.frame;
            c.FillRect(box, current ? BoardEdge : DemoPalette.Outline.Faded(0.8f));
            c.DrawRect(box, 1.5f, clip.IsEventFrame(i) ? Mark : DemoPalette.Dim.Faded(0.6f));
            if (clip.IsEventFrame(i))
                c.FillCircle(new Vector2(box.X + cell / 2f, box.Y + cell / 2f), 5f, current ? DemoPalette.Outline : Mark);
        }
        c.FillCircle(new Vector2(panel.Right - 96f, top - 8f), 5f, Mark);
        c.DrawText("event frame", new Vector2(panel.Right - 86f, top - 1f), 12f, Mark);

        // The latest completions, newest first, fading.
        var now = Time.time;
        var x = left;
        for (var i = 0; i < NoteSlots; i++)
        {
            // _nextNote is the slot to be written next, so the newest note is one before it. C#
            // keeps the sign of a remainder, hence the second step: for _nextNote 0 and i 0, -1
            // becomes 2.
            var slot = ((_nextNote - 1 - i) % NoteSlots + NoteSlots) % NoteSlots;
            var age = now - _noteTime[slot];
            if (age > NoteSeconds)
                continue;
            // Notes fade only to 30% and then disappear, so they stay readable for their full 4
            // seconds.
            c.DrawText(_noteText[slot], new Vector2(x, stripTop - cell - 12f), 14f, DemoPalette.Ink.Faded(1f - age / NoteSeconds * 0.7f));
            // Each note starts after the measured width of the one before, so texts of different
            // lengths do not overlap.
            x += c.MeasureText(_noteText[slot], 14f).X + 18f;
        }
    }

    private static void Limb(ICanvas c, Vector2 root, Vector2 target, float upper, float lower, float bend, float thickness, Color upperColor, Color lowerColor)
    {
        // The end can fall short of the target when that is out of reach, while feet and fists are
        // drawn at the target itself. Poses should therefore keep hands and feet within the limb's
        // length.
        var joint = Joint(root, target, upper, lower, bend, out var end);
        // All the outline strokes come before any colour, so no dark edge cuts across the joint.
        c.DrawLine(root, joint, thickness + 5f, DemoPalette.Outline);
        c.DrawLine(joint, end, thickness + 5f, DemoPalette.Outline);
        c.FillCircle(joint, (thickness + 5f) / 2f, DemoPalette.Outline);
        c.DrawLine(root, joint, thickness, upperColor);
        c.FillCircle(root, thickness / 2f, upperColor);
        c.DrawLine(joint, end, thickness, lowerColor);
        c.FillCircle(joint, thickness / 2f, lowerColor);
    }

    // Two-bone reach: the elbow or knee of a limb from root towards target, bent to the side of bend.
    private static Vector2 Joint(Vector2 root, Vector2 target, float upper, float lower, float bend, out Vector2 end)
    {
        var toTarget = target - root;
        var distance = toTarget.Length();
        // When target and root coincide there is no direction to normalise, so the limb points
        // straight down.
        var direction = distance > 1e-3f ? toTarget / distance : -Vector2.UnitY;
        // Keeps the triangle solvable: for a leg, between 3 and 97.5. The upper limit also stops a
        // limb just short of fully straight.
        var reach = Math.Clamp(distance, MathF.Abs(upper - lower) + 1f, upper + lower - 0.5f);
        end = root + direction * MathF.Min(distance, reach);
        // By the law of cosines, a is how far along the line to the target the joint lies, and h
        // how far beside it. A leg with reach 90 gives a = 8296 / 180, about 46.1, and h about
        // 19.4. The Max keeps rounding from putting a negative number under the root.
        var a = (upper * upper - lower * lower + reach * reach) / (2f * reach);
        var h = MathF.Sqrt(MathF.Max(0f, upper * upper - a * a));
        // The direction turned a quarter anticlockwise. For a leg pointing down that is forwards,
        // so bend 1 pushes the knee to the front; for an arm held forwards it is up, so bend -1
        // drops the elbow.
        var across = new Vector2(-direction.Y, direction.X);
        return root + direction * a + across * (h * bend);
    }

    private static void Foot(ICanvas c, Vector2 at)
    {
        // Reaches 10 behind the ankle and 20 in front, so the toes point to +x; the mirrored
        // transform turns them with the figure.
        c.FillRoundedRect(new Rect(at.X - 10f, at.Y - 4f, 30f, 11f), 5f, DemoPalette.Outline);
    }

    private static void Fist(ICanvas c, Vector2 at, Color color)
    {
        c.FillCircle(at, 11f, DemoPalette.Outline);
        c.FillCircle(at, 8.5f, color);
    }

    private static Dictionary<string, Pose[]> BuildPoses()
    {
        // The base pose. Those below copy it and name only what differs, so a change here moves
        // every part they leave out; kick copies chamber in the same way.
        var guard = new Pose(new Vector2(0f, 92f), 6f, new Vector2(26f, 0f), new Vector2(-28f, 0f), new Vector2(48f, 150f), new Vector2(26f, 164f), 0f);
        var wind = guard with { Hip = new Vector2(-6f, 90f), Lean = -4f, FrontHand = new Vector2(16f, 140f), BackHand = new Vector2(24f, 158f) };
        var punch = guard with { Hip = new Vector2(8f, 88f), Lean = 16f, FrontFoot = new Vector2(34f, 0f), FrontHand = new Vector2(92f, 150f), BackHand = new Vector2(6f, 146f) };
        var chamber = guard with { Hip = new Vector2(-8f, 96f), Lean = -6f, FrontFoot = new Vector2(28f, 56f), FrontHand = new Vector2(30f, 150f), BackHand = new Vector2(-2f, 140f) };
        var kick = chamber with { Hip = new Vector2(-12f, 96f), Lean = -14f, FrontFoot = new Vector2(90f, 84f), BackFoot = new Vector2(-22f, 0f), BackHand = new Vector2(-30f, 130f) };
        var crouch = guard with { Hip = new Vector2(0f, 68f), Lean = 18f, FrontHand = new Vector2(40f, 112f), BackHand = new Vector2(-10f, 110f) };
        var spring = guard with { Hip = new Vector2(2f, 98f), Lean = 2f, FrontFoot = new Vector2(10f, 0f), BackFoot = new Vector2(-12f, 0f), FrontHand = new Vector2(30f, 196f), BackHand = new Vector2(-4f, 192f) };
        var tuck = guard with { Hip = new Vector2(0f, 92f), FrontFoot = new Vector2(20f, 40f), BackFoot = new Vector2(-18f, 34f), FrontHand = new Vector2(34f, 150f), BackHand = new Vector2(14f, 160f) };

        var idle = new Pose[8];
        for (var i = 0; i < idle.Length; i++)
        {
            // One full breath over 8 frames, so frame 7 leads back into frame 0. At frame 2 the
            // hip is 3 lower and the hands sink a little more, 4.2 and 3.6.
            var breath = MathF.Sin(i / 8f * MathF.Tau) * 3f;
            idle[i] = guard with
            {
                Hip = guard.Hip + new Vector2(0f, -breath),
                FrontHand = guard.FrontHand + new Vector2(0f, -breath * 1.4f),
                BackHand = guard.BackHand + new Vector2(0f, -breath * 1.2f),
            };
        }

        var walk = new Pose[8];
        for (var i = 0; i < walk.Length; i++)
        {
            var phase = i / 8f * MathF.Tau;
            // The feet swing in opposite directions, 26 either way. In the first half the front
            // foot slides back on the ground while the back foot lifts and comes forward; in the
            // second half they swap. At frame 2 the feet pass each other, the back one 14 up.
            var swing = MathF.Cos(phase) * 26f;
            walk[i] = guard with
            {
                Hip = new Vector2(4f, 94f - MathF.Abs(MathF.Sin(phase)) * 4f),
                Lean = 8f,
                FrontFoot = new Vector2(4f + swing, MathF.Max(0f, -MathF.Sin(phase)) * 14f),
                BackFoot = new Vector2(4f - swing, MathF.Max(0f, MathF.Sin(phase)) * 14f),
                FrontHand = new Vector2(34f - swing * 0.3f, 146f),
                BackHand = new Vector2(16f + swing * 0.3f, 150f),
            };
        }

        // Lift over the airborne frames of the jump: up and down again on a parabola.
        var jump = new Pose[12];
        jump[0] = guard;
        jump[1] = crouch;
        jump[2] = spring;
        for (var i = 3; i <= 8; i++)
        {
            // Places the airborne frames on a parabola that is zero at 2.5 and at 9, the landing
            // frame. Frame 3 gets a lift of about 37, frame 6 about 129 and frame 8 about 68.
            var t = (i - 2.5f) / 6.5f;
            jump[i] = tuck with { Lift = 4f * t * (1f - t) * 130f };
        }
        jump[9] = crouch;
        jump[10] = Pose.Lerp(crouch, guard, 0.5f);
        jump[11] = guard;

        // Event frames have to match these rows: Punch's frame 3 is the first with the arm out,
        // and Kick's frame 5 lies in the middle of its three extended ones. Lookup is by exact
        // name, case included.
        return new Dictionary<string, Pose[]>(StringComparer.Ordinal)
        {
            ["Idle"] = idle,
            ["Punch"] = [guard, wind, wind, punch, punch, Pose.Lerp(punch, guard, 0.5f), guard, guard],
            ["Kick"] = [guard, chamber, chamber, Pose.Lerp(chamber, kick, 0.5f), kick, kick, kick, chamber, Pose.Lerp(chamber, guard, 0.5f), guard],
            ["Walk"] = walk,
            ["Jump"] = jump,
        };
    }

    /// <summary>Where the figure's parts are in one frame, in its own space (feet on the ground at 0, facing +x).</summary>
    private readonly record struct Pose(Vector2 Hip, float Lean, Vector2 FrontFoot, Vector2 BackFoot, Vector2 FrontHand, Vector2 BackHand, float Lift)
    {
        /// <summary>
        /// Does not clamp t; the callers here pass 0 to 1. Lean is blended as a plain number, which
        /// is enough because the leans are small and never wrap round.
        /// </summary>
        public static Pose Lerp(Pose a, Pose b, float t) => new(
            Vector2.Lerp(a.Hip, b.Hip, t), a.Lean + (b.Lean - a.Lean) * t,
            Vector2.Lerp(a.FrontFoot, b.FrontFoot, t), Vector2.Lerp(a.BackFoot, b.BackFoot, t),
            Vector2.Lerp(a.FrontHand, b.FrontHand, t), Vector2.Lerp(a.BackHand, b.BackHand, t),
            a.Lift + (b.Lift - a.Lift) * t);
    }
}
