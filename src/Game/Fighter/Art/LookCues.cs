/*
 * Turns a fighter's name and description into look traits by testing them for key words. The
 * constructor lowers the text once and keeps it in two forms, the whole string and the set of its
 * separate words, and nothing changes either afterwards. The trait properties and Weapon go
 * through Any, which picks the form to search from the way a key is written, and they work out
 * their answer anew on each read. Where one value must be chosen, the tests run from top to bottom
 * and the first hit wins, so moving a branch changes looks.
 */
namespace Game.Fighter.Art;

/// <summary>
/// Reads a fighter's name and description for the words that shape its look ("frost archmage", "tusked",
/// "shrine maiden"...). Only the words decide: the same text always gives the same traits.
/// </summary>
internal sealed class LookCues
{
    /// <summary>
    /// Lowercased name, a space, then the description, with hyphens and apostrophes kept. Phrases
    /// and ~ keys are searched here, so they can match inside a longer word.
    /// </summary>
    private readonly string _text;
    /// <summary>
    /// Runs of letters cut from the text, for whole-word tests: "he" is not found in "the", nor
    /// "old" in "gold".
    /// </summary>
    private readonly HashSet<string> _words;

    /// <summary>
    /// A null name or description counts as empty text, because string concatenation treats it so.
    /// The space between the two keeps the last word of the name from joining the first of the
    /// description.
    /// </summary>
    public LookCues(string name, string description)
    {
        // Keys are compared ordinally against this lowercased text, so a key with a capital letter
        // could not match.
        _text = (name + " " + description).ToLowerInvariant();
        _words = new HashSet<string>(StringComparer.Ordinal);
        var word = new System.Text.StringBuilder();
        // The added space ends the last word; without it, a text that stops on a letter would lose
        // that word.
        foreach (var c in _text + " ")
        {
            if (char.IsLetter(c))
            {
                // An apostrophe neither joins the word nor ends it, so "ranger's" is stored as
                // "rangers" and does not match the key "ranger".
                word.Append(c);
            }
            else if (c != '\'')
            {
                // Hyphens, digits and punctuation end a word as a space does: "moon-wolf" is
                // stored as "moon" and "wolf", and the key "~moon-wolf" finds the joined form in
                // the text. The length test skips the empty runs between neighbouring separators.
                if (word.Length > 0)
                    _words.Add(word.ToString());
                word.Clear();
            }
        }
    }

    /// <summary>True when any key is in the text: single words must match whole, phrases and word parts anywhere.</summary>
    public bool Any(params string[] keys)
    {
        // Keys are alternatives, and the search stops at the first hit. With no keys the answer is
        // false.
        foreach (var key in keys)
        {
            // The ~ is tested first and cut off before the search, so a ~ key may also hold
            // spaces. A key with a space is searched as a phrase without word limits: "pit
            // fighter" also matches "pit fighters". Other keys need an exact entry in the word
            // set.
            if (key.StartsWith('~') ? _text.Contains(key[1..], StringComparison.Ordinal) : key.Contains(' ') ? _text.Contains(key, StringComparison.Ordinal) : _words.Contains(key))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Tested apart from Masculine, so both can be true: "she guards the king" matches "she" here
    /// and "king" there. Both can be false as well, and the caller has to settle either case.
    /// </summary>
    public bool Feminine => Any("she", "her", "queen", "maiden", "daughter", "huntress", "priestess");

    public bool Masculine => Any("he", "his", "him", "man", "lord", "king", "emperor", "abbot", "swordsman", "ferryman");

    /// <summary>
    /// Needs the one-word and the two-word spelling of "grandmaster", since the first is looked up
    /// as a word and the second as a phrase.
    /// </summary>
    public bool Elder => Any("old", "hermit", "ancient", "grandmaster", "founder", "abbot", "grand master");

    public bool Young => Any("young", "cub", "novice", "apprentice", "runaway");

    /// <summary>
    /// Not exclusive with Slim: "masked brawler" makes both true.
    /// </summary>
    public bool Heavy => Any("mountain of a man", "tusked", "bear", "brawler", "shipwright", "smith", "pit fighter", "gate", "boulders", "~beast-king");

    public bool Slim => Any("duelist", "courier", "dancer", "panther", "cloud", "masked");

    /// <summary>
    /// The style fixes the family of weapons and the words pick within it, with the last entry of a
    /// style as the fallback, so some weapon is returned for any text. Order decides between hits:
    /// a Blade text with "knight" and "desert" gives Longsword, because "knight" is tested before
    /// "desert". Fang ignores the words, and the last arm serves Storm.
    /// </summary>
    public WeaponKind Weapon(FightingStyle style) => style switch
    {
        FightingStyle.Blade => Any("duelist") ? WeaponKind.Rapier
            : Any("knight") ? WeaponKind.Longsword
            : Any("desert", "dune", "~dunesword") ? WeaponKind.Scimitar
            : Any("lord", "star", "citadel") ? WeaponKind.Greatsword
            : WeaponKind.Katana,
        FightingStyle.Fist => Any("boulders", "stone") ? WeaponKind.StoneFists
            : Any("tusked") ? WeaponKind.SpikedKnuckles
            : Any("brawler", "pit fighter", "knuckles") ? WeaponKind.Wraps
            : WeaponKind.Gauntlets,
        FightingStyle.Arcane => Any("grimoire", "book", "scholar") ? WeaponKind.Grimoire
            : Any("flask", "flasks", "alchemist") ? WeaponKind.Flask
            : Any("frost", "ice", "star", "blizzard") ? WeaponKind.CrystalStaff
            : WeaponKind.OrbStaff,
        FightingStyle.Bow => Any("courier", "sentinel") ? WeaponKind.RecurveBow
            : Any("ranger", "royal") ? WeaponKind.LongBow
            : WeaponKind.ShortBow,
        FightingStyle.Shadow => Any("smuggler", "queen", "cloud") ? WeaponKind.TwinSickles : WeaponKind.TwinDaggers,
        FightingStyle.Bulwark => Any("door-sized", "~door", "gate") ? WeaponKind.TowerShield
            : Any("~hammer", "anchor") ? WeaponKind.ShieldHammer
            : WeaponKind.ShieldMace,
        FightingStyle.Serene => Any("old", "hermit", "founder", "grandmaster") ? WeaponKind.Cane
            : Any("physician", "snow", "calm") ? WeaponKind.Fan
            : WeaponKind.Beads,
        FightingStyle.Fang => WeaponKind.Claws,
        FightingStyle.Spear => Any("halberd") ? WeaponKind.Halberd
            : Any("cavalry", "charge") ? WeaponKind.Lance
            : Any("banner", "pike") ? WeaponKind.BannerPike
            : Any("pole", "punting", "ferryman") ? WeaponKind.Pole
            : WeaponKind.Spear,
        FightingStyle.Spirit => Any("bell", "~bell-ringer", "chimes") ? WeaponKind.Bell : WeaponKind.Lantern,
        _ => Any("gauntlets", "wired", "arms") ? WeaponKind.StormGauntlets : WeaponKind.Glaive,
    };

    /// <summary>
    /// Null means that no word asks for headgear. Rank comes before trade, so "pirate king" gets
    /// Crown and not PirateHat. The exclusion after the armour words blocks Helmet only: a
    /// shipwright at a gate goes on down the list and ends at Bandana. Values are written
    /// Art.Headgear because the plain name means this property here.
    /// </summary>
    public Headgear? Headgear =>
        Any("crown", "emperor", "king", "~stormcrown", "~beast-king") ? Art.Headgear.Crown
        : Any("queen") ? Art.Headgear.Tiara
        : Any("lord", "star-reader", "~star-reader") ? Art.Headgear.Circlet
        : Any("skald", "highland") ? Art.Headgear.HornedHelm
        : Any("pirate") ? Art.Headgear.PirateHat
        : Any("ferryman", "punting", "straw") ? Art.Headgear.StrawHat
        : Any("desert", "physician") ? Art.Headgear.Turban
        : Any("steppe") ? Art.Headgear.FurHat
        : Any("royal archer", "crows") ? Art.Headgear.FeatherCap
        : Any("paladin", "cavalry") ? Art.Headgear.PlumedHelm
        : Any("commander") ? Art.Headgear.HornedHelm
        : Any("armoured", "armour", "marshal", "gate", "sentinel", "knight", "pike") && !Any("knight-errant", "~knight-errant", "shipwright") ? Art.Headgear.Helmet
        : Any("masked", "hunter", "ranger", "mystic", "lookout", "night watch", "hunting") ? Art.Headgear.Hood
        : Any("archmage", "novice", "circle") ? Art.Headgear.PointedHat
        : Any("courier", "lighthouse", "scholar") ? Art.Headgear.Cap
        : Any("shrine", "maiden") ? Art.Headgear.Ribbon
        : Any("bell-ringer", "~bell-ringer", "priestess", "cloud", "lantern keeper") ? Art.Headgear.Veil
        : Any("swordsman", "swordsmith", "champion", "~swordsmith") ? Art.Headgear.Headband
        : Any("brawler", "smuggler", "shipwright") ? Art.Headgear.Bandana
        : null;

    /// <summary>
    /// Null when no word decides. Spelling matters: "grandmaster" is one word and gives Bald, while
    /// "grand master" misses that test and gives Bun.
    /// </summary>
    public HairStyle? Hair =>
        Any("monk", "acolyte", "hermit", "founder", "mountain of a man", "grandmaster") ? HairStyle.Bald
        : Any("skald", "bell-ringer", "~bell-ringer", "sentinel") ? HairStyle.Braid
        : Any("bear", "wolfkin", "~beast-king", "greymane", "~greymane") ? HairStyle.Mane
        : Any("pit fighter", "tusked", "engineer") ? HairStyle.Mohawk
        : Any("swordsman", "bodyguard") ? HairStyle.Topknot
        : Any("duelist", "swordsmith", "~swordsmith", "captain", "marshal") ? HairStyle.Ponytail
        : Any("dancer", "grand master", "master") ? HairStyle.Bun
        : Any("maiden", "priestess", "queen", "archmage", "star-reader", "~star-reader", "mystic", "moon-wolf", "~moon-wolf") ? HairStyle.Long
        : Any("stormchaser", "champion", "cub") ? HairStyle.Spiky
        : Any("courier") ? HairStyle.Bob
        : null;

    /// <summary>
    /// One piece at most, the first that matches: "desert captain" gets Cape from "captain" and
    /// never reaches Scarf. Null when no word asks for one.
    /// </summary>
    public BackPiece? Back =>
        Any("knight", "lord", "paladin", "emperor", "queen", "captain", "commander", "abbot", "royal", "star-reader", "~star-reader", "citadel", "marshal") ? BackPiece.Cape
        : Any("ranger", "hunter", "mystic", "priestess", "masked", "fog", "death") ? BackPiece.Cloak
        : Any("beast", "bear", "highland", "sentinel", "steppe", "glaciers", "skald", "~beast-king") ? BackPiece.Mantle
        : Any("navigator", "pirate", "alchemist", "keeper", "scholar", "engineer", "lighthouse") ? BackPiece.Coat
        : Any("swordsman", "duelist", "stormchaser", "watch", "bodyguard", "desert", "cloud", "lookout") ? BackPiece.Scarf
        : Any("monk", "acolyte", "dancer", "physician", "hermit", "shrine", "jade", "palm") ? BackPiece.Sash
        : null;

    /// <summary>The cloth scheme the words ask for, or null.</summary>
    public string? Scheme =>
        Any("shrine", "maiden") ? "bone"
        : Any("jade") ? "jade"
        : Any("dawn", "sun", "~dawnhammer") ? "gold"
        : Any("emperor", "royal", "queen", "king", "lord") ? "regal"
        : Any("star", "sky", "citadel", "cloud") ? "sky"
        : Any("moon", "~moonfang") ? "moon"
        : Any("storm", "thunder", "lightning", "~thunderlay", "~stormcrown") ? "storm"
        : Any("frost", "ice", "snow", "glaciers", "frozen", "white-furred", "~white-furred", "~frostpeak", "~frostmantle") ? "frost"
        : Any("ember", "fire", "flame", "scorched", "burn", "cinder", "forges", "~emberhand") ? "ember"
        : Any("ash", "ashen", "ashes", "death", "~ashfist", "~ashveil") ? "ash"
        : Any("night", "shadow", "shadows", "fog", "crow", "crows", "black", "~blackquill", "~nightbloom") ? "night"
        : Any("desert", "dune", "~dunesword") ? "sand"
        : Any("marsh", "bamboo", "forest", "forests", "ranger", "hunter") ? "forest"
        : Any("sea", "harbour", "dockside", "docks", "ferryman", "lighthouse", "ship", "riverside", "anchor") ? "sea"
        : Any("temple", "acolyte", "monk", "monastery") ? "saffron"
        : Any("arena", "blood") ? "crimson"
        : null;

    /// <summary>
    /// Wolf is also the answer for a text that names no animal, so the result does not tell whether
    /// the fighter is beastkin.
    /// </summary>
    public BeastKind Beast => Any("bear", "~bear-blooded") ? BeastKind.Bear : Any("panther", "~panther-souled") ? BeastKind.Panther : BeastKind.Wolf;

    /// <summary>
    /// Unlike the single choices above, these tests are independent and their marks add up:
    /// "hermit" gives Beard and Robe, "ghosts" gives GlowEyes and Wisps. Only marks that words
    /// decide are set here; Feminine, Elder and Young have properties of their own and are not
    /// included.
    /// </summary>
    public LookFeatures Features
    {
        get
        {
            var f = LookFeatures.None;
            if (Any("hermit", "shipwright", "smith", "mountain of a man", "pike", "lighthouse", "grandmaster", "founder"))
                f |= LookFeatures.Beard;
            if (Any("masked", "night watch", "bodyguard", "assassin"))
                f |= LookFeatures.Mask;
            if (Any("tusked"))
                f |= LookFeatures.Tusks;
            if (Any("knight", "paladin", "armour", "armoured", "commander", "marshal", "captain", "lord", "emperor", "abbot", "chain"))
                f |= LookFeatures.Pauldrons;
            if (Any("engineer", "stormchaser", "alchemist"))
                f |= LookFeatures.Goggles;
            if (Any("death", "ghosts", "moon-wolf", "~moon-wolf"))
                f |= LookFeatures.GlowEyes;
            if (Any("spirits", "ghosts", "guardians", "ashes"))
                f |= LookFeatures.Wisps;
            if (Any("priestess", "abbot", "maiden", "archmage", "monk", "acolyte", "hermit", "founder", "mystic"))
                f |= LookFeatures.Robe;
            if (Any("~beast-king", "tusked", "champion"))
                f |= LookFeatures.Spikes;
            return f;
        }
    }

    /// <summary>A hair colour the words ask for, or null.</summary>
    public int? HairShade =>
        Any("greymane", "~greymane", "grey") ? 7
        : Any("white-furred", "~white-furred", "snow", "frozen") ? 8
        : Any("moon", "~moonfang", "star") ? 9
        : Any("black", "~blackquill", "night", "~nightbloom") ? 6
        : Any("ember", "fire", "flame", "~emberhand") ? 5
        : null;

    /// <summary>Beastkin that show a human face (only ears and tail of the animal).</summary>
    public bool HumanFace => Any("human face");
}
