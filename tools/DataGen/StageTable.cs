using Game.Data;
using Game.Profile;

namespace DataGen;

/// <summary>
/// Every battle. Story: 20 stages in five places, 4 to 6 sub-stages each, the last one ending with the boss
/// fighter who joins the roster. Challenge: 10 harder stages of 3 sub-stages. Then the daily battle, the
/// tournament and the special stages. Story and challenge lists keep an unplayed element 0 at every level.
/// Enemy strength is a grade: story stage s fights grade s, challenge stage c grade 2c + 3.
/// </summary>
internal static class StageTable
{
    public const int StoryStages = 20;
    public const int ChallengeStages = 10;

    private sealed record Place(string Name, StageDirection Direction);

    // Four story stages per place.
    private static readonly Place[] StoryPlaces =
    [
        new("Bamboo Vale", StageDirection.ToRight),
        new("Saltmarsh Docks", StageDirection.ToLeft),
        new("Ashen Highlands", StageDirection.ToRight),
        new("Frostpeak Monastery", StageDirection.ToLeft),
        new("Sky Citadel", StageDirection.ToRight),
    ];

    private const string BossMusic = "Boss Battle";
    private const string ChallengePlace = "Proving Grounds";
    private const string DuelPlace = "Duel Ring";
    private const string TournamentPlace = "Grand Arena";

    public static int SubStagesOf(int story) => story <= 5 ? 4 : story <= 15 ? 5 : 6;

    /// <summary>Class of the shop fighters whose looks fill a story stage's waves.</summary>
    private static int LookClass(int story) => Math.Min(4, 1 + (story - 1) / 5);

    public static LevelSettings Build(EnemyCatalog enemies) => new()
    {
        cameraFollowSmoothX = 0.25f,
        cameraFollowSmoothY = 0.025f,
        cameraFollowMultipleY = 1,
        showDamage = true,
        playerLayer = 1 << GameLayers.Player,
        characterLayer = 1 << GameLayers.Characters,
        groundLayer = 1 << GameLayers.Ground,
        wallLayer = 1 << GameLayers.Wall,
        maxStoryStage = StoryStages,
        sizeStoryStage = StoryStages + 1,
        storyStage = [Unplayed(), .. Enumerable.Range(1, StoryStages).Select(s => Story(s, enemies))],
        maxChallengeStage = ChallengeStages,
        sizeChallengeStage = ChallengeStages + 1,
        challengeStage = [Unplayed(), .. Enumerable.Range(1, ChallengeStages).Select(c => Challenge(c, enemies))],
        dailyBattleDescription = "One rival a day. Beat them for the purse; lose, and you may try again until midnight.",
        dailyBattleTimerKey = "DailyBattle",
        dailyBattleStage = Duel(120, DuelPlace, [Reward(ItemType.Coin, 3000), Reward(ItemType.Diamond, 10)]),
        // Rivals of rising strength; the day's draw decides which one waits.
        dailyBattleEnemy = Rivals(enemies, (3, 5), (5, 6), (6, 7), (8, 8), (9, 9), (11, 10), (13, 11), (15, 12)),
        tournamentDescription = "Three rounds against champions on one clock, with no second chances. Open on Wednesdays and at the weekend.",
        tournamentTimerKey = "Tournament",
        tournamentLimitType = LimitType.DayOfWeek,
        tournamentCooldownDuration = 172800,
        tournamentOpenDay = Days(DayOfWeek.Sunday, DayOfWeek.Wednesday, DayOfWeek.Saturday),
        tournamentStage = Duel(300, TournamentPlace, [Reward(ItemType.Coin, 15000), Reward(ItemType.Diamond, 40), Reward(ItemType.Ruby, 8)]),
        tournamentRound = 3,
        tournamentEnemy = Rivals(enemies, (14, 12), (15, 13), (16, 14), (17, 15), (18, 16), (19, 17)),
        sizeSpecialStage = SpecialTable.Count,
        specialStage = SpecialTable.Build(enemies),
    };

    /// <summary>Duel opponents: the boss of a story stage, at a grade of its own.</summary>
    private static string[] Rivals(EnemyCatalog enemies, params (int Story, int Grade)[] rivals) =>
        rivals.Select(r => enemies.Boss(Roster.BossOfStage(r.Story), r.Grade)).ToArray();

    private static MainStage Story(int s, EnemyCatalog enemies)
    {
        var subStages = SubStagesOf(s);
        return new MainStage
        {
            padPrefab = Names.StoryPad(s),
            parallax = Scenery(StoryPlaces[(s - 1) / 4].Name),
            maxSubStage = subStages,
            sizeSubStage = subStages + 1,
            subStage = [UnplayedBattle(), .. Enumerable.Range(1, subStages).Select(k => StoryBattle(s, k, enemies))],
        };
    }

    /// <summary>Sub-stage k of story stage s: more waves further in, the stage's boss at the end of the last one.</summary>
    private static SubStage StoryBattle(int s, int k, EnemyCatalog enemies)
    {
        var place = StoryPlaces[(s - 1) / 4];
        var looks = ThreeLooks(Roster.ShopFighters(LookClass(s)), s);
        var order = Enumerable.Range(1, s - 1).Sum(SubStagesOf) + k;   // 1 to 100 over the whole story
        var bossFight = k == SubStagesOf(s);
        var waves = 2 + (k - 1) / 2;

        var stage = Arena(place.Direction, bossFight ? 240 : 180, Names.Music(bossFight ? BossMusic : place.Name), true);
        stage.wave = [new Wave(), .. Enumerable.Range(1, waves).Select(w =>
        {
            var count = 2 + (s - 1) / 6 + (w - 1) / 2;
            var enemy = Enumerable.Range(0, count).Select(i => enemies.Minion(looks[(s + w + i) % looks.Length], s)).ToList();
            if (bossFight && w == waves)
                enemy = [.. enemy.Take(1 + s / 8), enemies.Boss(Roster.BossOfStage(s), s)];
            return Wave(900 + 20 * s, Math.Max(0.6f, 2.0f - 0.06f * s), enemy);
        })];
        stage.maxWave = waves;
        stage.sizeWave = waves + 1;

        stage.bonusClear = [Reward(ItemType.Coin, Curve.Price(250 + 120 * order))];
        if (k == 2)
            stage.bonusClear.Add(Reward(s < 10 ? ConsumableId.support01MiniHealKit : ConsumableId.support02BasicHealKit, 1 + s / 5));
        if (bossFight)
        {
            stage.bonusClear.Add(Reward(ItemType.Diamond, 5 + s));
            stage.bonusClear.Add(Reward(EquipmentTable.Id((EquipmentType)(s % 4), BossRarity(s), s)));
        }
        stage.bonusDrop = [Drop(45, ItemType.Coin, 10 + 2 * order)];
        if (s >= 3)
            stage.bonusDrop.Add(Drop(2, ItemType.Diamond, 1));
        stage.bonusDrop.Add(Drop(3, ConsumableId.support01MiniHealKit, 1));
        return Seal(stage);
    }

    /// <summary>Each stage dresses its foes in three looks of the class, a different three for the next stage.</summary>
    public static int[] ThreeLooks(int[] looks, int stage) => [.. Enumerable.Range(0, 3).Select(i => looks[(stage + 2 * i) % looks.Length])];

    private static Rarity BossRarity(int story) => story switch
    {
        <= 4 => Rarity.Common,
        <= 8 => Rarity.Uncommon,
        <= 13 => Rarity.Rare,
        < StoryStages => Rarity.Epic,
        _ => Rarity.Legendaries,
    };

    private const int ChallengeSubStages = 3;

    private static MainStage Challenge(int c, EnemyCatalog enemies) => new()
    {
        padPrefab = Names.ChallengePad(c),
        parallax = Scenery(ChallengePlace),
        maxSubStage = ChallengeSubStages,
        sizeSubStage = ChallengeSubStages + 1,
        subStage = [UnplayedBattle(), .. Enumerable.Range(1, ChallengeSubStages).Select(k => ChallengeBattle(c, k, enemies))],
    };

    /// <summary>Sub-stage k of challenge stage c: one grade per stage, more enemies per sub-stage, two bosses at the very end.</summary>
    private static SubStage ChallengeBattle(int c, int k, EnemyCatalog enemies)
    {
        const int waves = 3;
        var grade = 2 * c + 3;
        var looks = ThreeLooks(Roster.ShopFighters(Math.Min(5, 2 + c / 3)), c);
        var last = k == ChallengeSubStages;

        var stage = Arena(StageDirection.ToRight, 150, Names.Music(ChallengePlace), false);
        stage.wave = [new Wave(), .. Enumerable.Range(1, waves).Select(w =>
        {
            var enemy = Enumerable.Range(0, 2 + k + c / 4).Select(i => enemies.Minion(looks[(c + w + i) % looks.Length], grade)).ToList();
            if (last && w == waves)
                enemy = [enemy[0], enemies.Boss(Roster.BossOfStage(2 * c - 1), grade), enemies.Boss(Roster.BossOfStage(2 * c), grade)];
            return Wave(1100, 0.8f, enemy);
        })];
        stage.maxWave = waves;
        stage.sizeWave = waves + 1;

        stage.bonusClear = [Reward(ItemType.Coin, Curve.Price(2000 * c + 1000 * k)), Reward(ItemType.Diamond, 5 + 2 * c)];
        if (last)
        {
            stage.bonusClear.Add(Reward(ItemType.Ruby, 3 + c));
            stage.bonusClear.Add(Reward(EquipmentTable.Id((EquipmentType)(c % 4), c < 6 ? Rarity.Rare : Rarity.Epic, c)));
        }
        stage.bonusDrop = [Drop(50, ItemType.Coin, 50 + 20 * c), Drop(5, ItemType.Diamond, 1)];
        if (c >= 5)
            stage.bonusDrop.Add(Drop(1, ItemType.Ruby, 1));
        return Seal(stage);
    }

    /// <summary>A duel arena (daily battle, tournament): no waves of its own, only its clock, music and winner's purse.</summary>
    private static SubStage Duel(float seconds, string place, List<Bonus> purse)
    {
        var stage = Arena(StageDirection.ToRight, seconds, Names.Music(place), false);
        stage.wave = [new Wave()];
        stage.maxWave = 0;
        stage.sizeWave = 1;
        stage.bonusClear = purse;
        return Seal(stage);
    }

    public static SubStage Arena(StageDirection direction, float seconds, string music, bool allowReborn) => new()
    {
        allowReborn = allowReborn,
        direction = direction,
        duration = seconds,
        music = music,
        width = 1500,
    };

    public static Wave Wave(float width, float minGap, IEnumerable<string> enemy) => new()
    {
        width = width,
        randomSpawnPoint = false,
        minNextSpawnTime = minGap,
        maxNextSpwanTime = minGap + 1,
        enemy = enemy.ToArray(),
    };

    /// <summary>Sets the size fields from the lists they count.</summary>
    public static SubStage Seal(SubStage stage)
    {
        stage.sizeBonusClear = stage.bonusClear.Count;
        stage.sizeBonusDrop = stage.bonusDrop.Count;
        return stage;
    }

    public static string[] Scenery(string place) => [Names.Parallax(place, "Far"), Names.Parallax(place, "Near")];

    public static bool[] Days(params DayOfWeek[] open) => Enumerable.Range(0, 7).Select(d => open.Contains((DayOfWeek)d)).ToArray();

    public static Bonus Reward(ItemType currency, int amount) => new() { itemType = currency, itemValue = amount };

    public static Bonus Reward(ConsumableId consumable, int amount) => new() { itemType = ItemType.Consumable, itemValue = amount, consumable = consumable };

    public static Bonus Reward(int equipment) => new() { itemType = ItemType.Equipment, itemValue = 1, equipment = (EquipmentId)equipment };

    public static Bonus Drop(float percent, ItemType currency, int amount) => new() { dropRate = percent, itemType = currency, itemValue = amount };

    public static Bonus Drop(float percent, ConsumableId consumable, int amount) => new() { dropRate = percent, itemType = ItemType.Consumable, itemValue = amount, consumable = consumable };

    // The element 0 that every numbered list keeps: present, consistent, never played.
    private static MainStage Unplayed() => new() { maxSubStage = 0, sizeSubStage = 1, subStage = [UnplayedBattle()] };

    private static SubStage UnplayedBattle() => new() { duration = 0, maxWave = 0, sizeWave = 1, wave = [new Wave()] };
}
