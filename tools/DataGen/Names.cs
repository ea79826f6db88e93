/*
 * Turns identifiers and display names into asset names by fixed patterns. Templates join
 * capitalised words, while sprites and sounds use lower-case words with underscores; both casings
 * take their words from Words, so a display name splits alike in either. Some parts, such as the
 * kind in Item or the size in CurrencyIcon, go in verbatim. The result depends only on the
 * arguments, so renaming a skill or buff renames its assets too.
 */
using System.Text;

namespace DataGen;

/// <summary>
/// The naming schemes of every template, sprite and sound the data points at, in one place,
/// so the art and prefab work can follow them.
/// </summary>
internal static class Names
{
    /// <summary>
    /// The format pads to at least two digits and never cuts: 7 gives Fighter_07, 100 would give
    /// Fighter_100.
    /// </summary>
    public static string Fighter(int id) => $"Fighter_{id:00}";
    public static string Enemy(int look, int grade) => $"Enemy_{look:00}_G{grade:00}";
    public static string Boss(int look, int grade) => $"Boss_{look:00}_G{grade:00}";
    public static string Summon(string skillName) => "Summon_" + Pascal(skillName);
    public static string Projectile(string skillName) => "Fire_" + Pascal(skillName);
    public static string BuffPickup(string buffName) => "Buff_" + Pascal(buffName);
    public static string BuffEffect(string buffName) => "Effect_" + Pascal(buffName);
    public static string Item(string kind) => "Item_" + kind;
    public static string Parallax(string place, string layer) => $"Parallax_{Pascal(place)}_{layer}";
    public static string StoryPad(int stage) => $"StagePad_Story_{stage:00}";
    public static string ChallengePad(int stage) => $"StagePad_Challenge_{stage:00}";

    public static string Portrait(int fighter) => $"portrait_fighter_{fighter:00}";
    public static string SkillIcon(string skillName) => "icon_skill_" + Snake(skillName);
    public static string EquipmentIcon(string type, int index) => $"icon_{Snake(type)}_{index:00}";
    public static string EquipmentDrop(string type) => "drop_" + Snake(type);
    public static string ItemIcon(string name) => "icon_item_" + Snake(name);
    public static string ItemControl(string name) => "hud_item_" + Snake(name);
    /// <summary>
    /// Shares its prefix with EquipmentDrop, so a kind spelled like an equipment type would yield
    /// the same name.
    /// </summary>
    public static string ItemDrop(string kind) => "drop_" + Snake(kind);
    public static string StatusIcon(string name) => "icon_status_" + Snake(name);
    public static string AchievementIcon(string name) => "icon_achievement_" + Snake(name);
    public static string ActionIcon(string name) => "icon_action_" + Snake(name);
    public static string CurrencyIcon(string currency, string size) => $"{size}_{Snake(currency)}";

    public static string StyleSound(string style, string moment) => $"sfx_{Snake(style)}_{moment}";
    public static string BuffSound(string buffName) => "sfx_buff_" + Snake(buffName);
    public static string Music(string place) => "bgm_" + Snake(place);

    /// <summary>"Wind-Step Slash" → "WindStepSlash".</summary>
    public static string Pascal(string text)
    {
        var result = new StringBuilder();
        // Words never yields an empty word, so word[0] exists. The letters after it keep their
        // case.
        foreach (var word in Words(text))
            result.Append(char.ToUpperInvariant(word[0])).Append(word.AsSpan(1));
        return result.ToString();
    }

    /// <summary>"Wind-Step Slash" → "wind_step_slash".</summary>
    public static string Snake(string text) => string.Join('_', Words(text).Select(w => w.ToLowerInvariant()));

    /// <summary>
    /// Collects characters until a separator or a change of case ends the word. Empty text yields
    /// no words, so Pascal and Snake then return an empty string.
    /// </summary>
    private static IEnumerable<string> Words(string text)
    {
        var word = new StringBuilder();
        foreach (var c in text)
        {
            // Digits count as part of a word, and a capital splits only after a lower-case letter:
            // Stage2Boss and HPBoost stay whole.
            if (char.IsLetterOrDigit(c))
            {
                // Split "BambooVale" into two words as well as "Bamboo Vale".
                if (char.IsUpper(c) && word.Length > 0 && char.IsLower(word[^1]))
                {
                    yield return word.ToString();
                    word.Clear();
                }
                word.Append(c);
            }
            else if (c == '\'')
            {
                // "Healer's" stays one word.
            }
            else if (word.Length > 0)
            {
                yield return word.ToString();
                word.Clear();
            }
        }
        // No separator follows a last word that ends the text, so it is handed out here.
        if (word.Length > 0)
            yield return word.ToString();
    }
}
