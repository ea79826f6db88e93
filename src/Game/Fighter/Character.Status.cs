using Game.Data;
using Game.Profile;
using Game.Progression;

namespace Game.Fighter;

// Status arithmetic, the queries every combat rule reads, and the HP and SP operations.
public sealed partial class Character
{
    /// <summary>The current form's tuning (a blank one while the fighter has none).</summary>
    public Setting CurrentSetting => setting.Count == 0 ? BlankSetting : setting[Math.Clamp(mode, 0, setting.Count - 1)];

    private static readonly Setting BlankSetting = NewBlankSetting();

    /// <summary>A new form with defaults and one blank bonus per status.</summary>
    public static Setting NewBlankSetting()
    {
        var blank = new Setting();
        for (var i = 0; i < StatusSettings.IdCount; i++)
            blank.bonusStatus.Add(new BonusStatus());
        return blank;
    }

    public bool isPlayer() => characterMode == CharacterMode.Player;

    private bool isSummon() => characterMode == CharacterMode.Summon;

    /// <summary>Own value (a summon's own, else the base), plus equipment, buffs and the form's bonus.</summary>
    public int getStatus(StatusIndex s)
    {
        var i = (int)s;
        long own = isSummon() ? At(summonStatus, i) : At(baseStatus, i);
        var sum = own + At(equipmentStatus, i) + At(buffStatus, i) + At(modeStatus, i);
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    public int getHp() => hp;

    public int getSp() => sp;

    public float getDirection() => direction;

    public int getHitCombo() => hitCombo;

    public int getMode() => mode;

    /// <summary>hp / maxHp; 0 while maxHp is 0.</summary>
    public float getHpRatio() => maxHp > 0 ? (float)hp / maxHp : 0f;

    /// <summary>sp / maxSp; 0 while maxSp is 0.</summary>
    public float getSpRatio() => maxSp > 0 ? (float)sp / maxSp : 0f;

    public bool isSpEnough(int value) => ignoreSp || sp >= value;

    public bool isMaxTransform() => mode >= setting.Count - 1;

    /// <summary>True while the action locked until <paramref name="delayTime"/> is still locked.</summary>
    public bool isDelayed(float delayTime) => delayTime >= aliveTime;

    public bool isComboTimeup() => aliveTime > attackComboTime;

    public bool isReadyAction() => aliveTime > nextActionTime;

    /// <summary>
    /// The level a slot plays at: the form's own level for a fighter that neither is the player's nor takes the
    /// player's levels; otherwise the selected fighter's saved level, capped at the slot skill's maximum. 1 for a
    /// slot outside the four.
    /// </summary>
    public int getSkillLv(SkillSlot slot)
    {
        if (slot is < SkillSlot.Skill1 or > SkillSlot.Ultimate)
            return 1;
        var form = CurrentSetting;
        if (!isPlayer() && !referPlayerSkillLevel)
        {
            return slot switch
            {
                SkillSlot.Skill1 => form.skill1Lv,
                SkillSlot.Skill2 => form.skill2Lv,
                SkillSlot.Skill3 => form.skill3Lv,
                _ => form.skillUltimateLv,
            };
        }
        return Math.Min(PlayerProfile.GetSkillLevel(slot), SkillSettings.Get(form.SkillOf(slot)).maxLevel);
    }

    public void setHp(int v) => hp = v;

    /// <summary>hp := r percent of maxHp, rounded up.</summary>
    public void setHpRate(float r) => setHp(RateOf(maxHp, r));

    public void increaseHp(int v) => hp = (int)Math.Clamp((long)hp + v, 0, maxHp);

    public void increaseHpRate(float r) => increaseHp(RateOf(maxHp, r));

    public void decreaseHp(int v) => hp = (int)Math.Clamp((long)hp - v, 0, maxHp);

    public void setSp(int v) => sp = v;

    public void setSpRate(float r) => setSp(RateOf(maxSp, r));

    public void increaseSp(int v) => sp = (int)Math.Clamp((long)sp + v, 0, maxSp);

    public void increaseSpRate(float r) => increaseSp(RateOf(maxSp, r));

    public void decreaseSp(int v) => sp = (int)Math.Clamp((long)sp - v, 0, maxSp);

    /// <summary>maxHp := the MaxHp status; then, when asked, hp := <paramref name="resetHpRate"/> percent of it.</summary>
    public void setMaxHp(bool resetHp, float resetHpRate)
    {
        maxHp = getStatus(StatusIndex.MaxHp);
        if (resetHp)
            setHpRate(resetHpRate);
    }

    public void setMaxSp(bool resetSp, float resetSpRate)
    {
        maxSp = getStatus(StatusIndex.MaxSp);
        if (resetSp)
            setSpRate(resetSpRate);
    }

    /// <summary>The current form's bonuses: Unit adds the value, Percent that share (rounded up) of own plus equipment.</summary>
    public void setModeStatus()
    {
        var bonuses = CurrentSetting.bonusStatus;
        var summon = isSummon();
        for (var i = 0; i < modeStatus.Length; i++)
        {
            var b = i < bonuses.Count ? bonuses[i] : null;
            if (b is null)
            {
                modeStatus[i] = 0;
                continue;
            }
            var own = summon ? At(summonStatus, i) : At(baseStatus, i);
            modeStatus[i] = b.bonusType switch
            {
                BonusType.Unit => b.bonusValue,
                BonusType.Percent => PlayerProfile.PercentStep(own + At(equipmentStatus, i), b.bonusValue),
                _ => 0,
            };
        }
    }

    /// <summary>Copies the values into <see cref="summonStatus"/> (missing ones count as 0).</summary>
    public void setSummonStatus(int[] status)
    {
        for (var i = 0; i < summonStatus.Length; i++)
            summonStatus[i] = At(status, i);
    }

    public void resetBuffStatus() => Array.Clear(buffStatus);

    public void resetModeStatus() => Array.Clear(modeStatus);

    public void resetSummonStatus() => Array.Clear(summonStatus);

    private static int At(int[]? values, int i) => values is not null && (uint)i < (uint)values.Length ? values[i] : 0;

    // r percent of max, rounded up; a rate that is not a number counts as 0.
    private static int RateOf(int max, float r)
    {
        var value = Math.Ceiling(max * (double)r / 100.0);
        return double.IsNaN(value) ? 0 : (int)Math.Clamp(value, int.MinValue, int.MaxValue);
    }
}
