namespace Game.Fighter;

// The four skill slots. The skills come with their own issue; until then each slot refuses with a debug line.
public sealed partial class Character
{
    public void Skill1() => NotBuilt(nameof(Skill1));

    public void Skill2() => NotBuilt(nameof(Skill2));

    public void Skill3() => NotBuilt(nameof(Skill3));

    public void Ultimate() => NotBuilt(nameof(Ultimate));
}
