namespace Game.Fighter;

/// <summary>The plain blows every fighter form has, one projectile template per style each (see <see cref="FireTemplates.Basic"/>).</summary>
public enum BasicBlow
{
    /// <summary>A plain melee swing (a form's <c>attackPrefab</c>).</summary>
    Attack,

    /// <summary>A swing inside a combo (<c>attackComboPrefab</c>).</summary>
    Combo,

    /// <summary>The combo's heavy last swing (<c>attackComboFinalPrefab</c>).</summary>
    ComboFinal,

    /// <summary>The ranged shot (<c>firePrefab</c>).</summary>
    Fire,

    /// <summary>The form's special shot (<c>fireSpecialPrefab</c>).</summary>
    FireSpecial,
}
