using Engine.Objects;
using Engine.UI;
using Game.Profile;

namespace Game.App;

/// <summary>A text showing one statistics counter, read each time it is enabled.</summary>
public sealed class StatHelper : Component
{
    public StatKind statType;
    public UIText? statText;

    protected override void OnEnable()
    {
        var index = (int)statType;
        int value = index >= 0 && index < PlayerProfile.statValue.Length ? PlayerProfile.statValue[index] : 0;
        if (statText is not null)
            statText.text = PlayerProfile.ShortNumber(value, true);
    }
}
