namespace Game.App.Sounds;

/// <summary>The sounds every fighting style has its own take on (see <see cref="GameSounds.ForStyle"/>).</summary>
public enum StyleSound
{
    /// <summary>A plain melee swing ("sfx_blade_attack").</summary>
    Attack,

    /// <summary>A swing inside a combo ("sfx_blade_combo").</summary>
    Combo,

    /// <summary>The combo's last, heavy swing ("sfx_blade_combo_final").</summary>
    ComboFinal,

    /// <summary>The ranged shot ("sfx_blade_fire").</summary>
    Fire,

    /// <summary>The form's special shot ("sfx_blade_fire_special").</summary>
    FireSpecial,

    /// <summary>A skill starting ("sfx_blade_cast").</summary>
    Cast,

    /// <summary>A skill's blow landing ("sfx_blade_strike").</summary>
    Strike,

    /// <summary>A skill's blast over an area ("sfx_blade_burst").</summary>
    Burst,

    /// <summary>A buff skill taking hold ("sfx_blade_buff").</summary>
    Buff,

    /// <summary>A summoned ally appearing ("sfx_arcane_summon").</summary>
    Summon,

    /// <summary>A change of form ("sfx_blade_transform").</summary>
    Transform,
}
