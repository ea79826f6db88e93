using Engine.Storage;
using Game.Fighter;

namespace Game.Profile;

/// <summary>What the player owns of one fighter: unlock state, points and upgrade levels.</summary>
public sealed class CharacterData
{
    public MaskedBool isUnlock;
    public MaskedBool isAlert;
    public MaskedInt maxMode;
    public MaskedInt statusPoint;
    public MaskedInt skillPoint;
    public MaskedInt[] statusLevel;
    public MaskedInt[] skillLevel;

    public CharacterData()
    {
        statusLevel = new MaskedInt[Enum.GetValues<StatusIndex>().Length];
        skillLevel = new MaskedInt[Enum.GetValues<SkillSlot>().Length];
    }
}
