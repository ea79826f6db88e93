/*
 * Holds the authored fighters, derives the shipped character table from them and answers lookups
 * by stage and class. A fighter's identifier is its index in Rows, so the methods speak in array
 * positions and the rows need no identifier field. Build walks the rows and calls BaseStatus for
 * each, which combines the style's traits with a small rise by place in class. BossOfStage returns
 * the first row tied to a stage, or -1 if none matches; ShopFighters returns identifiers in roster
 * order, and an empty array for a class without Buy rows.
 */
using Game.Data;
using Game.Profile;
using static Game.Fighter.Art.FightingStyle;
using static Game.Data.Characters.UnlockType;
using static Game.Profile.Currency;

namespace DataGen;

/// <summary>
/// The 61 fighters in identifier order. Fighter 0 is free; every story stage has one boss fighter
/// (Beat or BeatAndBuy with that stage) who joins once the stage is cleared; the rest are sold,
/// dearer and in rarer currency as the class rises.
/// </summary>
internal static class Roster
{
    /// <summary>
    /// Row order is data. Inserting or moving a fighter shifts the identifiers behind it, and with
    /// them the portrait and template names; it can also change ranks in BaseStatus and the skill
    /// rotation in FighterKit, which counts earlier rows of the same style. Columns depend on each
    /// other: a Beat or BeatAndBuy row names a stage from 1 to 20, each used once, while None and
    /// Buy rows carry stage 0, and Beat and None rows cost 0. Prices count units of their own
    /// currency, so 60 Ruby and 650 Diamond do not compare as plain numbers.
    /// </summary>
    public static readonly FighterRow[] Rows =
    [
        // Class 1: Bamboo Vale and its neighbours; bosses of stages 1 to 5.
        new("Ren Takawa", Blade, 1, None, 0, Coin, 0, "A young swordsman from Bamboo Vale, sworn to carry his late master's style into every arena."),
        new("Bruno Vask", Fist, 1, Buy, 0, Coin, 2500, "A dockside brawler who settles every quarrel with his knuckles and a grin."),
        new("Lio Marren", Bow, 1, Beat, 1, Coin, 0, "A hunter's apprentice who guards the bridges of the vale and never misses a still target."),
        new("Sefa Idrin", Arcane, 1, Buy, 0, Coin, 3500, "A novice of the Ember Circle who casts faster than she thinks."),
        new("Tomo Kageri", Shadow, 1, Beat, 2, Coin, 0, "A village lookout trained in the quiet arts of the night watch."),
        new("Hald Orrin", Bulwark, 1, Buy, 0, Coin, 4500, "A gate guard who carries a door-sized shield and a patient smile."),
        new("Pema Soyun", Serene, 1, Beat, 3, Coin, 0, "A runaway acolyte whose open palms ring like temple bells."),
        new("Garro", Fang, 1, BeatAndBuy, 4, Coin, 6000, "A wolfkin cub raised by caravan traders: all teeth, all loyalty."),
        new("Dav Kestrel", Spear, 1, Buy, 0, Coin, 6500, "A ferryman who learned to fight with his punting pole."),
        new("Mirae Lune", Spirit, 1, Beat, 5, Coin, 0, "A lantern keeper who bargains with the restless spirits of the marsh."),
        new("Jory Flint", Storm, 1, Buy, 0, Coin, 8000, "A stormchaser who bottles lightning in copper gauntlets."),
        new("Asha Rein", Blade, 1, Buy, 0, Coin, 9500, "A duelist of the riverside schools, quick of blade and quicker of tongue."),
        new("Koa Brenn", Fist, 1, Buy, 0, Coin, 11000, "A pit fighter with a hammer of a left hook and a soft heart."),
        new("Nell Tansy", Bow, 1, Buy, 0, Diamond, 50, "A courier who delivers letters and arrows with the same care."),
        new("Ujin Harrow", Arcane, 1, Buy, 0, Coin, 13000, "A scholar who turned an overdue library book into a war grimoire."),

        // Class 2: the Saltmarsh Docks; bosses of stages 6 to 10.
        new("Sable Voss", Shadow, 2, Beat, 6, Coin, 0, "The smuggler queen of the Saltmarsh Docks, who strikes out of the fog."),
        new("Brakka Holt", Bulwark, 2, Buy, 0, Coin, 16000, "A shipwright who forged his armour from an anchor chain."),
        new("Master Oyen", Serene, 2, BeatAndBuy, 7, Coin, 18000, "An old hermit who teaches by knocking his students into the sea."),
        new("Ruun Greymane", Fang, 2, Beat, 8, Coin, 0, "A bear-blooded wanderer who fights standing on two legs, for now."),
        new("Cassia Ward", Spear, 2, Buy, 0, Coin, 21000, "A harbour marshal whose halberd keeps the peace at any cost."),
        new("Yuki Hoshiro", Spirit, 2, Buy, 0, Diamond, 120, "A shrine maiden who carries the ashes of a hundred guardians."),
        new("Dax Volter", Storm, 2, Beat, 9, Coin, 0, "A lighthouse keeper who learned to call the storm he once feared."),
        new("Iren Solace", Blade, 2, Buy, 0, Coin, 24000, "A knight-errant who dulls her blade so she never kills in anger."),
        new("Marro Tusk", Fist, 2, BeatAndBuy, 10, Coin, 26000, "A tusked arena champion who has never been knocked off his feet."),
        new("Fen Aldry", Bow, 2, Buy, 0, Coin, 28000, "A marsh ranger who looses three arrows before the first one lands."),
        new("Oriel Vant", Arcane, 2, Buy, 0, Diamond, 160, "An alchemist whose flasks burn hotter than dragon breath."),
        new("Kiro Sanada", Shadow, 2, Buy, 0, Coin, 32000, "A disgraced bodyguard hunting the assassin who framed him."),
        new("Thessaly Moor", Spear, 2, Buy, 0, Diamond, 200, "A cavalry captain who lost her horse but never her charge."),
        new("Borun Ashfist", Fist, 2, Buy, 0, Coin, 36000, "A smith who hammers steel and rivals on the same anvil."),

        // Class 3: the Ashen Highlands; bosses of stages 11 to 14.
        new("Vesna Thunderlay", Storm, 3, Beat, 11, Coin, 0, "A highland skald whose war songs always end in thunder."),
        new("Ishan Rao", Serene, 3, Buy, 0, Coin, 45000, "A wandering physician who heals with one palm and breaks bones with the other."),
        new("Grisel Vane", Bulwark, 3, BeatAndBuy, 12, Coin, 50000, "Commander of the Ashen Wall, who has held the pass for twenty winters."),
        new("Nyra Silkfang", Fang, 3, Buy, 0, Diamond, 300, "A panther-souled huntress of the cinder forests."),
        new("Altan Kor", Spear, 3, Beat, 13, Coin, 0, "A steppe lancer who once rode a lightning storm to the mountain top."),
        new("Seren Mistwalker", Spirit, 3, Buy, 0, Coin, 60000, "A mystic who walks between the waking world and the ashen dream."),
        new("Corvin Blackquill", Bow, 3, Buy, 0, Diamond, 350, "A royal archer who shoots crows from the sky to read their omens."),
        new("Hana Tetsuya", Blade, 3, Beat, 14, Coin, 0, "A swordsmith's daughter who tests every blade she forges on her father's rivals."),
        new("Tavi Emberhand", Arcane, 3, Buy, 0, Coin, 70000, "A fire-dancer whose spells leave scorched petals on the ground."),
        new("Drom Irongut", Bulwark, 3, Buy, 0, Coin, 75000, "A mountain of a man who laughs every time he is struck."),
        new("Luma Reed", Shadow, 3, Buy, 0, Diamond, 400, "A masked courier of the hidden guild; nobody has seen her face twice."),
        new("Jun Baiyu", Serene, 3, Buy, 0, Diamond, 450, "A jade monk who meditates under waterfalls and fights inside them."),
        new("Rhoswen Tarr", Storm, 3, Buy, 0, Coin, 85000, "A sky-pirate navigator who steers by lightning."),

        // Class 4: Frostpeak Monastery; bosses of stages 15 to 18.
        new("Osric Frostmantle", Bulwark, 4, Beat, 15, Coin, 0, "The abbot-knight of Frostpeak, armoured in ice that never melts."),
        new("Sorin Windveil", Shadow, 4, Buy, 0, Diamond, 600, "A cloud-walker who leaves no footprints, even in fresh snow."),
        new("Ulvgar Hollowtooth", Fang, 4, BeatAndBuy, 16, Diamond, 650, "The white-furred beast-king of the high glaciers."),
        new("Lanfeng Yue", Serene, 4, Buy, 0, Ruby, 60, "Grand master of the Falling Snow palm, calm as a frozen lake."),
        new("Orsolya Vey", Arcane, 4, Beat, 17, Coin, 0, "The frost archmage who once froze a blizzard in mid-flight."),
        new("Tarek Dunesword", Blade, 4, Buy, 0, Diamond, 750, "A desert duelist who crossed the mountains to challenge the monastery."),
        new("Ilse Hornwind", Bow, 4, Buy, 0, Ruby, 75, "A mountain sentinel whose arrows arrive before their echo."),
        new("Gorran the Unbent", Spear, 4, BeatAndBuy, 18, Diamond, 800, "A pike master who has planted his banner on every summit."),
        new("Eira Whisperbell", Spirit, 4, Buy, 0, Ruby, 90, "A bell-ringer whose chimes call back the spirits of fallen monks."),
        new("Volt Harkan", Storm, 4, Buy, 0, Diamond, 900, "An engineer who wired his own arms to a thunderhead."),
        new("Shun Okabe", Fist, 4, Buy, 0, Ruby, 100, "A champion who shatters boulders just to warm up."),

        // Class 5: the Sky Citadel; bosses of stages 19 and 20.
        new("Aurelian Skyforge", Blade, 5, Beat, 19, Coin, 0, "Lord of the Sky Citadel, whose sword was forged from a fallen star."),
        new("Zhara Nightbloom", Shadow, 5, Buy, 0, Ruby, 150, "Queen of the hidden guild, whose shadows move on their own."),
        new("Maelis Ashveil", Spirit, 5, Buy, 0, Ruby, 180, "A death-priestess who commands an army of lantern ghosts."),
        new("Thalor Dawnhammer", Bulwark, 5, Buy, 0, Ruby, 200, "The citadel's last paladin, whose shield bears the light of dawn."),
        new("Kaiyo Stormcrown", Storm, 5, BeatAndBuy, 20, Ruby, 220, "The Storm Emperor, who rules the sky above the citadel."),
        new("Fenrah Moonfang", Fang, 5, Buy, 0, Ruby, 250, "An ancient moon-wolf who wears a human face only when it pleases her."),
        new("Celesse Lyr", Arcane, 5, Buy, 0, Ruby, 300, "A star-reader whose spells rearrange the constellations."),
        new("Grandmaster Oru Senn", Serene, 5, Buy, 0, Ruby, 400, "The nameless founder of every style, returned to test the worthy."),
    ];

    /// <summary>
    /// Select passes each row's index along with the row, and that index serves as the identifier
    /// for the portrait name, the template name and the base status: the third fighter, Lio Marren,
    /// has identifier 2 and gets portrait_fighter_02 and Fighter_02. No identifier is assigned to
    /// the entry here, so its place in the list carries it, and sorting or filtering would break
    /// that link. maxClass is written by hand, not computed; it equals the highest Class in Rows,
    /// and adding a sixth class means raising it too.
    /// </summary>
    public static CharacterSettings Build() => new()
    {
        classModeEnable = true,
        maxClass = 5,
        character = Rows.Select((row, id) => new CharacterDic
        {
            iconName = Names.Portrait(id),
            name = row.Name,
            description = row.Description,
            prefab = Names.Fighter(id),
            classLevel = row.Class,
            unlockType = row.Unlock,
            stageValue = row.Stage,
            priceType = row.Currency,
            priceBuy = row.Price,
            baseStatus = BaseStatus(id),
        }).ToList(),
    };

    /// <summary>
    /// A fighter's own values before status levels: the style's leanings on a common scale that rises a little
    /// with the fighter's place in its class. Higher classes get their big step from the class rounds of the status table.
    /// </summary>
    public static int[] BaseStatus(int id)
    {
        // An identifier outside 0 to 60 throws here, before anything is computed. That includes
        // the -1 BossOfStage returns for a stage without a boss.
        var row = Rows[id];
        // Fighters of one style share their traits, so only the place in class can set their base
        // values apart. Ren Takawa and Aurelian Skyforge are both Blade and both first in their
        // class, so they get identical values here despite being in classes 1 and 5.
        var t = StyleTraits.Of(row.Style);
        // Counts the fighters of the same class in front of this one, so the rank starts again at
        // 0 with each class and would not need a class's rows to be adjacent. Asha Rein,
        // identifier 11, has rank 11; Brakka Holt, identifier 16, has rank 1, because only Sable
        // Voss precedes him in class 2. Moving a row within its class therefore changes the rank
        // of each fighter it passes.
        var rank = Rows.Take(id).Count(r => r.Class == row.Class);
        // Each place adds 1.5 percent of the base, without compounding: rank 0 gives 1, rank 11
        // gives 1.165, and Ujin Harrow, last of the largest class, gets 1 + 0.015 * 14 = 1.21.
        // Adding fighters to a class stretches this top end further.
        var lift = 1 + 0.015 * rank;
        // Only health, attack and defense grow with the lift. Critical, block and dodge rates,
        // move speed and attack range come from the style unchanged, and starting SP, critical
        // damage and super critical rate are the same for all fighters. The lift is multiplied in
        // before Curve.Round, so rounding happens once, on the full product. With traits of 1,
        // Asha Rein's lift of 1.165 turns 1000, 100 and 50 into 1165, 116.5 and 58.25 before
        // rounding.
        return StatusRow.Of(
            maxHp: Curve.Round(1000 * t.Hp * lift, 10),
            maxSp: StatusRow.StartingSp,
            attack: Curve.Round(100 * t.Attack * lift, 1),
            defense: Curve.Round(50 * t.Defense * lift, 1),
            criticalDamage: 150,
            criticalRate: t.Crit,
            superCriticalRate: 2,
            blockRate: t.Block,
            dodgeRate: t.Dodge,
            moveSpeed: t.Speed,
            attackRange: t.Range);
    }

    /// <summary>The fighter whose story boss is fought at the end of that stage.</summary>
    public static int BossOfStage(int stage) =>
        Array.FindIndex(Rows, r => r.Stage == stage && r.Unlock is Beat or BeatAndBuy);

    /// <summary>Fighters only sold in the shop, of one class: the looks of the ordinary enemies.</summary>
    public static int[] ShopFighters(int classLevel) =>
        Enumerable.Range(0, Rows.Length).Where(i => Rows[i].Unlock == Buy && Rows[i].Class == classLevel).ToArray();
}
