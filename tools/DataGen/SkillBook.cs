/*
 * Stores each style's skills as authored rows and converts between a skill's identifier and its
 * style, role and place. Id packs those three into one number, while Row and RoleOf take it apart
 * again by division and remainder. All walks the styles in enumeration order and attaches
 * identifiers to the rows, and Build feeds them to SkillNumbers for the shipped entries.
 * FighterKit relies on the same scheme: it picks skills through Id and reads an ultimate's kind
 * through Row. The scheme holds only while each list in Sets has exactly nine rows in role order.
 */
using Game.Data;
using static Game.Data.BlinkType;
using static Game.Data.SkillType;

namespace DataGen;

/// <summary>
/// The 99 skills: nine per style, in the order three basic, four advanced, two ultimate.
/// A skill's identifier is its style's index times nine plus its place in the style's list.
/// </summary>
internal static class SkillBook
{
    /// <summary>
    /// The stride between styles. It must match both the length of each list and the sum of the
    /// role counts: 3 + 4 leaves 9 - 7 = 2 ultimates. No code checks this. A tenth row in one list
    /// would get from All the identifier of the next style's first skill, and Row could never reach
    /// it; a list of eight would make Row throw for its last place. Changing the stride also
    /// renumbers the skills of each style after the first.
    /// </summary>
    public const int PerStyle = 9;
    /// <summary>
    /// FighterKit takes a fighter's place within its style modulo this count for the first slot, so
    /// places 0, 1, 2 and 3 get basics 0, 1, 2 and 0. The count is also the index at which the
    /// advanced rows begin.
    /// </summary>
    public const int BasicCount = 3;
    /// <summary>
    /// FighterKit fills two slots from this group, at k and k + 2 modulo the count. With 4 the two
    /// always differ: k = 3 gives 3 and 1. A count of 1 or 2 would put the same skill in both
    /// slots. Together with three basics and two ultimates, a style's rotation repeats after twelve
    /// places, the least common multiple of 3, 4 and 2.
    /// </summary>
    public const int AdvancedCount = 4;

    /// <summary>
    /// Position in a list fixes both role and identifier, so swapping two rows changes which
    /// fighters get them. A lambda after the description sets fields particular to that skill; its
    /// assignments do not run while this table is built, only when the lambda is invoked.
    /// TransformMode rows stand only among the ultimates, at most one per style, which fits
    /// FighterKit: it tests just the ultimate slot and gives the second form the other ultimate.
    /// Each style needs an entry, since All throws on a missing key, while a repeated key would
    /// silently replace the earlier list.
    /// </summary>
    private static readonly Dictionary<FightingStyle, SkillRow[]> Sets = new()
    {
        [FightingStyle.Blade] =
        [
            new("Crescent Cut", NormalAttack, "A wide arcing slash that sends the foe reeling."),
            new("Rising Edge", NormalAttack, "An upward cut that lifts the blade and the enemy with it."),
            new("Wind Step Slash", DashAttack, "Crosses the arena in a blink of steel and cuts on arrival.", s => s.dashLockTarget = true),
            new("Thousand Petal Flurry", ContinuousAttack, "A storm of quick cuts, each one a falling petal.", s => { s.continuousAttackHit = 6; s.continuousRandomPoint = new(20, 20); }),
            new("Flash Draw", BlinkAttack, "Appears before the foe and draws faster than the eye.", s => s.blinkTypes = FrontTarget),
            new("Riverbreaker Charge", ClashAttack, "Charges with the blade held low, splitting anything in its path."),
            new("Steel Resolve", Buff, "Steadies the breath; the next blows land with the tiger's strength.", s => s.buff = BuffTable.TigerSpirit),
            new("Falling Star Rain", FocusAttack, "Calls down a rain of blade-light upon a single foe.", s => s.focusAttackHit = 8),
            new("Awakened Blade", TransformMode, "Unseals the master's style; the sword sings and every skill sharpens."),
        ],
        [FightingStyle.Fist] =
        [
            new("Iron Jab", NormalAttack, "A short, heavy jab that never misses its rhythm."),
            new("Hammer Hook", NormalAttack, "A looping hook that lands like a falling anvil."),
            new("Shoulder Rush", DashAttack, "Lowers the shoulder and bowls through the foe."),
            new("Hundred Knuckle Barrage", ContinuousAttack, "A blur of fists; counting the blows is pointless.", s => { s.continuousAttackRandomHit = true; s.continuousAttackMinHit = 5; s.continuousAttackMaxHit = 8; s.continuousAttackHitDelay = 0.08f; }),
            new("Bull Charge", ClashAttack, "Charges head down and flattens whatever stands ahead.", s => s.clashRange = 450),
            new("Closing Step", BlinkAttack, "Steps inside the guard and drives an uppercut home.", s => s.blinkTypes = FrontTarget),
            new("Stone Body", Buff, "Tenses every muscle into the mountain stance.", s => s.buff = BuffTable.MountainStance),
            new("Quake Stomp", FocusAttack, "Stamps the ground so hard that the earth erupts under the foe.", s => { s.focusAttackHit = 6; s.focusRandomPoint = new(80, 0); }),
            new("Titan Fury", TransformMode, "Rage swells the muscles to twice their size."),
        ],
        [FightingStyle.Arcane] =
        [
            new("Ember Bolt", NormalAttack, "Hurls a bolt of living flame."),
            new("Frost Lance", NormalAttack, "Launches a spear of ice that pierces the first foe.", s => s.isPierceAttack = true),
            new("Spark Cluster", FocusAttack, "Sparks burst around the target one after another.", s => s.focusAttackHit = 3),
            new("Arcane Volley", ContinuousAttack, "Fires a volley of violet missiles.", s => { s.continuousAttackHit = 5; s.continuousRandomPoint = new(0, 40); }),
            new("Phase Shift Strike", BlinkAttack, "Folds space forward, strikes, and folds back.", s => { s.blinkTypes = BlinkType.Range; s.blinkBack = true; s.blinkRange = 300; }),
            new("Mana Aegis", Buff, "Weaves a ward of pure mana that turns blows aside.", s => s.buff = BuffTable.AegisWard),
            new("Hailstorm", FocusAttack, "Ice shards hammer down around the target.", s => { s.focusAttackHit = 5; s.focusOffset = new(0, 40); s.focusRandomPoint = new(120, 20); }),
            new("Conjure Golem", Summon, "Shapes a golem of stone and ember to fight alongside.", s => s.summonReferUserStatus = true),
            new("Starfall Cataclysm", FocusAttack, "Pulls stars from the sky onto the foe.", s => { s.focusAttackHit = 9; s.focusRandomPoint = new(100, 30); }),
        ],
        [FightingStyle.Bow] =
        [
            new("Swift Arrow", NormalAttack, "A quick shot loosed from the hip."),
            new("Piercing Shot", NormalAttack, "A heavy arrow that passes through every foe in line.", s => s.isPierceAttack = true),
            new("Twin Volley", ContinuousAttack, "Looses arrows in pairs as fast as the string allows.", s => { s.continuousAttackHit = 4; s.continuousRandomPoint = new(0, 30); }),
            new("Arrow Rain", FocusAttack, "Arrows shot high fall on the target like rain.", s => { s.focusAttackHit = 5; s.focusRandomPoint = new(90, 10); }),
            new("Hunter's Lunge", DashAttack, "Darts forward and fires point-blank.", s => s.dashRange = 300),
            new("Vanishing Shot", BlinkAttack, "Slips behind the foe, shoots, and is gone again.", s => { s.blinkTypes = BacksideTarget; s.blinkBack = true; }),
            new("Hawk Eye", Buff, "Narrows the world down to the next weak spot.", s => s.buff = BuffTable.HawkFocus),
            new("Storm of Quills", ContinuousAttack, "Empties the quiver in one endless volley.", s => { s.continuousAttackRandomHit = true; s.continuousAttackMinHit = 8; s.continuousAttackMaxHit = 12; s.continuousAttackHitDelay = 0.06f; s.continuousRandomPoint = new(0, 50); }),
            new("Sky Piercer Barrage", FocusAttack, "A barrage from above that nails the foe to the ground.", s => s.focusAttackHit = 8),
        ],
        [FightingStyle.Shadow] =
        [
            new("Kunai Toss", NormalAttack, "Flicks a pair of throwing knives."),
            new("Shadow Step", BlinkAttack, "Vanishes and strikes from behind.", s => s.blinkTypes = BacksideTarget),
            new("Silent Rush", DashAttack, "A soundless dash that ends in a cut.", s => { s.dashRange = 400; s.dashSpeed = 1600; }),
            new("Whirling Blades", ContinuousAttack, "Spins with blades out, cutting over and over.", s => { s.continuousAttackHit = 6; s.continuousAttackHitDelay = 0.07f; }),
            new("Mirage Strike", BlinkAttack, "Leaves an after-image, strikes from the front and returns.", s => { s.blinkTypes = FrontTarget; s.blinkBack = true; }),
            new("Shade Clone", Summon, "Splits off a shadow that fights on its own.", s => s.summonReferUserStatus = true),
            new("Smoke Veil", Buff, "A puff of smoke, and the fighter moves like the wind.", s => s.buff = BuffTable.GaleStep),
            new("Night Lotus", FocusAttack, "Blades bloom around the target like a black lotus.", s => { s.focusAttackHit = 8; s.focusRandomPoint = new(50, 50); }),
            new("Phantom Cyclone", ClashAttack, "Becomes a whirlwind of shadows that tears through the arena.", s => { s.clashRange = 600; s.clashSpeed = 1400; }),
        ],
        [FightingStyle.Bulwark] =
        [
            new("Shield Bash", NormalAttack, "Slams the shield into the foe's face."),
            new("Lance Thrust", NormalAttack, "A disciplined thrust from behind the shield."),
            new("Rampart Charge", ClashAttack, "Advances behind the shield like a moving wall.", s => { s.clashRange = 300; s.clashSpeed = 800; }),
            new("Bastion Drive", DashAttack, "Drives forward with the full weight of the armour.", s => s.dashLockTarget = true),
            new("Iron Tide", ClashAttack, "A relentless shield charge that sweeps foes aside.", s => s.clashRange = 400),
            new("Bulwark Oath", Buff, "Swears the guardian's oath; no blow can pass.", s => s.buff = BuffTable.AegisWard),
            new("Judgement Strike", NormalAttack, "An overhead blow that rings like a verdict.", s => s.isIgnoreGuard = true),
            new("Fortress Form", TransformMode, "The armour locks into an unbreakable fortress."),
            new("Hammer of Dawn", FocusAttack, "Brings a hammer of light down on the foe.", s => { s.focusAttackHit = 6; s.focusRandomPoint = new(20, 0); }),
        ],
        [FightingStyle.Serene] =
        [
            new("Palm of Stillness", NormalAttack, "An open palm that stops the foe's breath."),
            new("Crane Kick", NormalAttack, "A high kick from one leg, light as a crane."),
            new("Rippling Palms", ContinuousAttack, "Palm strikes in waves, like rings on a pond.", s => s.continuousAttackHit = 5),
            new("Drifting Leaf", BlinkAttack, "Drifts forward like a leaf on the wind, strikes and drifts back.", s => { s.blinkTypes = BlinkType.Range; s.blinkBack = true; s.blinkRange = 280; }),
            new("Flowing River Step", DashAttack, "Flows past the foe's guard like water.", s => s.dashLockTarget = true),
            new("Inner Harmony", Buff, "Aligns body and breath; vitality surges.", s => s.buff = BuffTable.LifebloodSurge),
            new("Guardian Spirit", Summon, "Calls the monastery's guardian spirit to stand beside the fighter."),
            new("Heaven's Bell", FocusAttack, "Every strike rings a bell of heaven over the foe.", s => s.focusAttackHit = 7),
            new("Eightfold Storm", ContinuousAttack, "Eight forms in one breath, each harder than the last.", s => { s.continuousAttackHit = 8; s.continuousAttackHitDelay = 0.08f; }),
        ],
        [FightingStyle.Fang] =
        [
            new("Rending Claw", NormalAttack, "Rakes the foe with hooked claws."),
            new("Savage Bite", NormalAttack, "Lunges with bared fangs."),
            new("Pounce", DashAttack, "Springs across the arena onto the prey.", s => { s.dashLockTarget = true; s.dashSpeed = 1500; }),
            new("Stampede", ClashAttack, "Charges on all fours and tramples everything ahead.", s => s.clashRange = 500),
            new("Frenzy Claws", ContinuousAttack, "Tears at the foe in a frenzy.", s => { s.continuousAttackRandomHit = true; s.continuousAttackMinHit = 4; s.continuousAttackMaxHit = 7; }),
            new("Hunting Leap", DashAttack, "Circles the prey and leaps at its throat.", s => s.dashRange = 450),
            new("Call the Pack", Summon, "Howls, and the pack answers.", s => s.summonOffset = new(-60, 0)),
            new("Primal Shift", TransformMode, "Gives in to the beast within."),
            new("Alpha Rampage", ClashAttack, "A rampage only the leader of the pack survives.", s => { s.clashRange = 650; s.clashSpeed = 1600; }),
        ],
        [FightingStyle.Spear] =
        [
            new("Long Thrust", NormalAttack, "A thrust that reaches further than it should."),
            new("Sweeping Arc", NormalAttack, "Sweeps the shaft in a wide circle."),
            new("Lunging Strike", DashAttack, "Lunges the length of the spear and beyond."),
            new("Dragon Tail Charge", ClashAttack, "Charges with the spear spinning like a dragon's tail."),
            new("Comet Lance", DashAttack, "Hurls body and spear together like a comet.", s => { s.dashRange = 500; s.dashSpeed = 1700; }),
            new("Vaulting Pike", BlinkAttack, "Vaults on the shaft over the foe's guard.", s => { s.blinkTypes = BlinkType.Range; s.blinkRange = 320; }),
            new("Hundred Point Spear", ContinuousAttack, "A hundred thrusts, each aimed at a different weak point.", s => { s.continuousAttackHit = 7; s.continuousAttackHitDelay = 0.07f; s.continuousRandomPoint = new(10, 30); }),
            new("Heaven Splitter", DashAttack, "A charge that splits the sky along with the foe.", s => { s.dashLockTarget = true; s.dashRange = 700; s.dashSpeed = 2000; }),
            new("Pillar of Spears", FocusAttack, "Spears of light burst up from the ground beneath the foe.", s => { s.focusAttackHit = 7; s.focusRandomPoint = new(60, 0); }),
        ],
        [FightingStyle.Spirit] =
        [
            new("Spirit Wisp", NormalAttack, "Sends a wisp of pale fire drifting at the foe."),
            new("Lantern Flame", NormalAttack, "Swings the lantern and its flame leaps out."),
            new("Grave Mist", FocusAttack, "A chilling mist gathers around the foe.", s => { s.focusAttackHit = 3; s.focusAttackHitDelay = 0.2f; }),
            new("Marsh Wraith", Summon, "Calls a wraith from the marsh to harry the foe."),
            new("Ancestor Warden", Summon, "An ancestor in spirit armour answers the call.", s => s.summonReferUserStatus = true),
            new("Ancestral Fervor", Buff, "The ancestors lend their fervour for a while.", s => s.buff = BuffTable.BattleTrance),
            new("Wisp Swarm", Summon, "A swarm of small wisps circles the foe.", s => s.summonOffset = new(40, 60)),
            new("Requiem Bloom", FocusAttack, "Ghostly flowers bloom and burst around the foe.", s => { s.focusAttackHit = 8; s.focusRandomPoint = new(70, 40); }),
            new("Spirit Vessel", TransformMode, "Lets a great spirit fill the body."),
        ],
        [FightingStyle.Storm] =
        [
            new("Static Palm", NormalAttack, "A palm strike that crackles with static."),
            new("Thunder Clap", NormalAttack, "Claps the gauntlets together; the shock wave flies ahead."),
            new("Chain Spark", FocusAttack, "Sparks leap from point to point around the foe.", s => s.focusAttackHit = 4),
            new("Lightning Step", BlinkAttack, "Rides a bolt to the foe and strikes on landing.", s => s.blinkTypes = FrontTarget),
            new("Tempest Strikes", ContinuousAttack, "Strikes as fast and as many as the raindrops.", s => { s.continuousAttackRandomHit = true; s.continuousAttackMinHit = 4; s.continuousAttackMaxHit = 7; s.continuousRandomPoint = new(20, 20); }),
            new("Bolt Rush", DashAttack, "Becomes a bolt and crashes into the foe.", s => s.dashSpeed = 1800),
            new("Storm Front", ClashAttack, "Advances as a wall of wind and lightning."),
            new("Thunderhead Judgement", FocusAttack, "The storm answers: lightning strikes the foe again and again.", s => { s.focusAttackHit = 9; s.focusRandomPoint = new(40, 0); }),
            new("Storm Avatar", TransformMode, "Becomes the storm itself."),
        ],
    };

    /// <summary>Every skill row in identifier order, with its style and role.</summary>
    public static IEnumerable<(int Id, FightingStyle Style, SkillRole Role, SkillRow Row)> All() =>
        Enum.GetValues<FightingStyle>().SelectMany(style => Sets[style].Select((row, i) =>
            ((int)style * PerStyle + i, style, RoleAt(i), row)));

    /// <summary>
    /// Undoes Id: the quotient by nine is the style and the remainder the place in its list. For
    /// 14, 14 / 9 = 1 selects Fist and 14 % 9 = 5 selects Closing Step. Identifiers must lie in 0
    /// to 98. 99 gives style 11, which has no entry, and throws KeyNotFoundException; -1 gives
    /// style 0 with remainder -1 and fails on the array index.
    /// </summary>
    public static SkillRow Row(int id) => Sets[(FightingStyle)(id / PerStyle)][id % PerStyle];

    /// <summary>
    /// The switch binds tighter than the sum, so the style's base is added to whichever arm is
    /// chosen. Each arm skips the roles before it: Fist, Advanced, 2 gives 9 + 3 + 2 = 14, and
    /// Arcane, Ultimate, 1 gives 18 + 7 + 1 = 26, Starfall Cataclysm. The index counts from 0
    /// within the role and is not checked: Basic with 3 lands on the first advanced skill, and
    /// Ultimate with 2 on the next style's first basic. FighterKit keeps it in range by taking
    /// remainders.
    /// </summary>
    public static int Id(FightingStyle style, SkillRole role, int index) => (int)style * PerStyle + role switch
    {
        SkillRole.Basic => index,
        SkillRole.Advanced => BasicCount + index,
        _ => BasicCount + AdvancedCount + index,
    };

    /// <summary>
    /// Works from the remainder alone and does not consult Sets, so it does not notice an
    /// identifier that belongs to no skill: 99 comes back as Basic, where Row would throw. For 26
    /// the remainder is 8, hence Ultimate.
    /// </summary>
    public static SkillRole RoleOf(int id) => RoleAt(id % PerStyle);

    /// <summary>
    /// Mirrors the offsets in Id, so both must change together if the order of the roles does. The
    /// upper bounds are exclusive: 2 is Basic, 3 and 6 are Advanced, 7 is Ultimate. There is no
    /// limit above that, so extra rows at the end of a list would count as ultimates too.
    /// </summary>
    private static SkillRole RoleAt(int index) =>
        index < BasicCount ? SkillRole.Basic : index < BasicCount + AdvancedCount ? SkillRole.Advanced : SkillRole.Ultimate;

    /// <summary>
    /// All yields rows in identifier order, whatever order the entries of Sets are written in, so a
    /// skill's place in this list equals its identifier: Closing Step ends up at 14. The identifier
    /// is not handed to SkillNumbers, so the place alone carries it here, and sorting or filtering
    /// the list would break the link. All is lazy and does its work as ToList walks it, so a style
    /// without an entry in Sets would throw at that point and no table would be returned.
    /// </summary>
    public static SkillSettings Build() => new()
    {
        skill = All().Select(s => SkillNumbers.Build(s.Style, s.Role, s.Row)).ToList(),
    };
}
