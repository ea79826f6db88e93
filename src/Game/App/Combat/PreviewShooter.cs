using Engine.Audio;
using Engine.Objects;
using Engine.Timing;
using Game.App.Sounds;
using Game.Battle;
using Game.Fighter;
using Game.Fighter.Art;
using Game.Profile;

namespace Game.App.Combat;

/// <summary>
/// Makes a fighter loose its style's plain blows on a loop, the way its attacks will: the clip and the style's
/// sound start, and a moment later the blow leaves its attack point from the pool, with the fighter's attack
/// value and critical chances, its side's tag and the fighter as its user. For previews, until the fighter's own
/// attacks are built.
/// </summary>
public sealed class PreviewShooter : Component
{
    /// <summary>Seconds from the start of the clip to the blow leaving (about the clips' event frame).</summary>
    public const float Windup = 0.12f;

    public Character? fighter;
    public FightingStyle style;

    /// <summary>The blows in turn, each held for its seconds before the next.</summary>
    public (BasicBlow Blow, float Seconds)[] script = [];

    /// <summary>Seconds before the first blow (to fall in step with another shooter).</summary>
    public float delay;

    public int criticalRate = 30;
    public int superCriticalRate = 40;

    /// <summary>What the fighter is shown doing.</summary>
    public string Doing { get; private set; } = "";

    private int _step = -1;
    private float _clock;
    private bool _loosed;

    protected override void Update()
    {
        if (fighter is null || !fighter.isAlive || script.Length == 0)
            return;
        _clock += Time.deltaTime;
        if (_step < 0)
        {
            if (_clock < delay)
                return;
            Next();
        }
        else if (_clock >= script[_step].Seconds)
        {
            Next();
        }
        if (!_loosed && _clock >= Windup)
        {
            _loosed = true;
            Loose(script[_step].Blow);
        }
    }

    private void Next()
    {
        _step = (_step + 1) % script.Length;
        _clock = 0f;
        _loosed = false;
        var blow = script[_step].Blow;
        Doing = blow switch
        {
            BasicBlow.Attack => "attack",
            BasicBlow.Combo => "combo",
            BasicBlow.ComboFinal => "combo finish (level 2)",
            BasicBlow.Fire => "shot (level 1)",
            _ => "special shot (level 2, pierces)",
        };
        fighter!.chState(StateOf(blow), true);
        fighter.playSound(AudioClips.Get(GameSounds.ForStyle(style, SoundOf(blow))), true);
    }

    private void Loose(BasicBlow blow)
    {
        var f = fighter!;
        var point = f.attackPoint ?? f.transform;
        var fire = NamedSpawn.Spawn<Game.Fighter.Fire>(FireTemplates.Basic(style, blow), Level.GetFireParent(), point.position, point.rotation, $"{blow} of {f.name}");
        if (fire is null)
            return;
        fire.damage = f.getStatus(StatusIndex.Attack);
        fire.criticalDamage = 150;
        fire.criticalRate = criticalRate;
        fire.superCriticalRate = blow is BasicBlow.Attack or BasicBlow.Combo or BasicBlow.ComboFinal ? superCriticalRate : superCriticalRate / 2;
        fire.tag = Game.Fighter.Fire.TagOf(f.characterTag);
        fire.user = f;
        fire.Launch(f.direction, 0f);
    }

    private static FighterState StateOf(BasicBlow blow) => blow switch
    {
        BasicBlow.Attack => FighterState.ATK,
        BasicBlow.Combo => FighterState.ATK_COMBO,
        BasicBlow.ComboFinal => FighterState.ATK_COMBO_FINAL,
        _ => FighterState.FIRE,
    };

    private static StyleSound SoundOf(BasicBlow blow) => blow switch
    {
        BasicBlow.Attack => StyleSound.Attack,
        BasicBlow.Combo => StyleSound.Combo,
        BasicBlow.ComboFinal => StyleSound.ComboFinal,
        BasicBlow.Fire => StyleSound.Fire,
        _ => StyleSound.FireSpecial,
    };
}
