using System.Collections;
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Data;
using Game.Fighter;

namespace Game.App.Combat;

/// <summary>
/// A straw training dummy that takes hits the way a fighter does, for previews and tests: on a trigger contact with
/// an opposing projectile it joins the projectile's hit list, runs the projectile's hits (each rolled with its
/// <see cref="defence"/> and <see cref="guarding"/> flag, with the hit effect, the damage popup and a sway for the
/// knock-back), then the stun roll, and ends the projectile's flight. At 0 HP it reports <see cref="defeated"/>
/// and stands up whole again. It does not dodge, block, move or die.
/// </summary>
public sealed class TargetDummy : Renderer, ITriggerEnter2D
{
    public const float Width = 64f;
    public const float Height = 160f;

    private static readonly Color Post = new(112, 80, 52);
    private static readonly Color Straw = new(214, 184, 112);
    private static readonly Color StrawDark = new(168, 136, 76);
    private static readonly Color Rope = new(120, 62, 40);
    private static readonly Color Flash = new(255, 250, 236);
    private static readonly Color BarBack = new(30, 24, 34, 200);
    private static readonly Color BarFill = new(120, 220, 110);

    /// <summary>The side it stands for; it is hit by the other side's projectiles.</summary>
    public CharacterTag side = CharacterTag.Enemy;

    public int defence = 100;
    public bool guarding;
    public int maxHp = 1000;
    public int hp;

    /// <summary>Every damage taken, in order.</summary>
    public readonly List<int> damages = new();

    /// <summary>Hit sequences started (one per projectile that reached it).</summary>
    public int sequences;

    /// <summary>The stun the last finished sequence rolled.</summary>
    public float lastStun;

    /// <summary>Told when its HP runs out (before it stands up again).</summary>
    public Action<TargetDummy>? defeated;

    private float _flash;
    private float _sway;
    private float _swayVelocity;

    /// <summary>The projectile tag that hurts it: the other side's.</summary>
    public string HurtBy => Game.Fighter.Fire.TagOf(side == CharacterTag.Enemy ? CharacterTag.Alliance : CharacterTag.Enemy);

    /// <summary>Adds a dummy standing at <paramref name="feet"/>: its collider on the fighters' layer, tagged with its side.</summary>
    public static TargetDummy Place(Transform? parent, Vector2 feet, CharacterTag side)
    {
        var go = new GameObject($"Dummy ({side})") { layer = GameLayers.Characters, tag = side.ToString() };
        if (parent is not null)
            go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.position = feet;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(Width, Height);
        box.offset = new Vector2(0f, Height / 2f);
        var dummy = go.AddComponent<TargetDummy>();
        dummy.side = side;
        dummy.sortingLayer = "Characters";
        return dummy;
    }

    protected override void Awake() => hp = maxHp;

    public void OnTriggerEnter2D(Collider2D other)
    {
        var fire = other.GetComponent<Game.Fighter.Fire>();
        if (fire is null || !other.gameObject.CompareTag(HurtBy))
            return;
        var id = gameObject.GetInstanceID();
        if (fire.HasHitTarget(id))
            return;
        fire.AddHitTarget(id);
        sequences++;
        StartCoroutine(TakeHits(fire));
        fire.Finish(false);
    }

    private IEnumerator TakeHits(Game.Fighter.Fire fire)
    {
        for (var k = 1; k <= fire.damageHit; k++)
        {
            var damage = fire.CalculateDamage(defence, guarding);
            damages.Add(damage);
            hp -= damage;
            fire.ShowHitEffect(transform);
            fire.ShowDamagePopup(transform);
            var push = fire.RollKnockback();
            var direction = fire.GetKnockbackDirection();
            Sway(fire.isSuperCritical ? 3f : fire.isCritical ? 2f : 1f, push, direction);
            if (hp <= 0)
            {
                defeated?.Invoke(this);
                hp = maxHp;
            }
            yield return new WaitForSeconds(fire.damageHitDelay);
        }
        lastStun = fire.RollStun();
    }

    // A knock the dummy can't follow: it leans away and springs back.
    private void Sway(float strength, float push, float direction)
    {
        _flash = 1f;
        var away = direction == 0f ? (Rng01() < 0.5f ? -1f : 1f) : direction;
        _swayVelocity -= away * (60f + push * 0.3f) * strength;
    }

    private static float Rng01() => Engine.Core.Rng.Value;

    protected override void Update()
    {
        var dt = Time.deltaTime;
        _flash = MathF.Max(0f, _flash - dt * 5f);
        // A damped spring back to upright.
        _swayVelocity += (-_sway * 90f - _swayVelocity * 9f) * dt;
        _sway = Math.Clamp(_sway + _swayVelocity * dt, -35f, 35f);
    }

    public override void Draw(ICanvas canvas)
    {
        var feet = transform.position;
        canvas.FillRect(new Rect(feet.X - 5f, feet.Y, 10f, 70f), Post);
        canvas.FillEllipse(new Vector2(feet.X, feet.Y + 2f), 30f, 6f, new Color(0, 0, 0, 70));
        canvas.PushTransform(Matrix3x2.CreateRotation(_sway * MathF.PI / 180f, new Vector2(feet.X, feet.Y + 60f)));
        var body = new Rect(feet.X - Width / 2f, feet.Y + 60f, Width, 80f);
        canvas.FillRoundedRect(body, 18f, Straw);
        canvas.FillRect(new Rect(body.X + 4f, body.Y + 26f, Width - 8f, 6f), Rope);
        canvas.FillRect(new Rect(body.X + 4f, body.Y + 56f, Width - 8f, 6f), Rope);
        canvas.FillRect(new Rect(feet.X - 20f, feet.Y + 100f, 40f, 4f), StrawDark);
        canvas.FillCircle(new Vector2(feet.X, feet.Y + 148f), 18f, Straw);
        canvas.DrawCircle(new Vector2(feet.X, feet.Y + 148f), 18f, 2f, StrawDark);
        if (_flash > 0f)
        {
            canvas.FillRoundedRect(body, 18f, Flash.Faded(_flash * 0.8f));
            canvas.FillCircle(new Vector2(feet.X, feet.Y + 148f), 18f, Flash.Faded(_flash * 0.8f));
        }
        canvas.PopTransform();
        var bar = new Rect(feet.X - 36f, feet.Y + Height + 24f, 72f, 9f);
        canvas.FillRoundedRect(bar, 4f, BarBack);
        canvas.FillRoundedRect(bar with { Width = bar.Width * Math.Clamp((float)hp / Math.Max(maxHp, 1), 0f, 1f) }, 4f, BarFill);
    }
}
