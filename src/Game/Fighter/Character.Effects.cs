using System.Collections;
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Particles;
using Engine.Timing;
using Game.Battle;
using Game.Profile;

namespace Game.Fighter;

// The fighter's sounds (its own audio source, with a fade-out), its effects and its theme music.
public sealed partial class Character
{
    private static readonly WaitForFixedUpdate NextStep = new();

    /// <summary>Where pooled effects worn by the fighter (the form's aura, buff effects) hang: under the animator, so they face with it.</summary>
    public Transform? effectParent;

    /// <summary>Bursts (pooled effect templates, each may be none) shown where a blow is blocked or dodged, at death, a jump and a blink.</summary>
    public GameObject? blockExp;

    /// <inheritdoc cref="blockExp"/>
    public GameObject? dodgeExp;

    /// <inheritdoc cref="blockExp"/>
    public GameObject? dieExp;

    /// <inheritdoc cref="blockExp"/>
    public GameObject? jumpExp;

    /// <inheritdoc cref="blockExp"/>
    public GameObject? blinkExp;

    /// <summary>Height of the fighter's body (from its feet), where bursts on it are centred.</summary>
    public float bodyHeight = 170f;

    // The current form's aura, spawned from the pool the first time the form shows it.
    private GameObject? _formEffect;
    private GameObject? _formEffectTemplate;

    /// <summary>The copy of the form's aura the fighter wears now, or none.</summary>
    public GameObject? formEffect => _formEffect;

    /// <summary>
    /// Plays a clip on the fighter's source at the sound setting's volume, ending a fade in progress: a one-shot
    /// over whatever plays, otherwise as the source's own clip (which <see cref="stopSound"/> can end). Nothing for none.
    /// </summary>
    public void playSound(AudioClip? clip, bool oneshot)
    {
        if (clip is null || _source is null)
            return;
        if (soundCoroutine is not null)
        {
            StopCoroutine(soundCoroutine);
            soundCoroutine = null;
        }
        _source.volume = PlayerProfile.volumeSound;
        if (oneshot)
        {
            _source.PlayOneShot(clip);
            return;
        }
        _source.clip = clip;
        _source.Play();
    }

    /// <summary>Ends the source's own clip: at once when forced, else by fading it out over a second.</summary>
    public void stopSound(bool forced)
    {
        if (_source is null || !_source.isPlaying)
            return;
        if (forced)
        {
            _source.Stop();
            return;
        }
        if (soundCoroutine is null && isActiveAndEnabled)
        {
            // The fighter's own fade object in its own handle: a fade allocates nothing.
            var fade = _soundFade ??= new SoundFade(this);
            soundCoroutine = fade.handle = StartCoroutine(fade.Begin(), fade.handle);
        }
    }

    /// <summary>Lowers the source's volume by one unit a second, one physics step at a time, then stops it.</summary>
    public IEnumerator smoothStopSound() => new SoundFade(this).Begin();

    // One step of a fade; false once the source is silent and stopped.
    private bool SoundFadeStep()
    {
        if (_source is not null && _source.volume > 0f)
        {
            _source.volume -= Time.fixedDeltaTime;
            return true;
        }
        _source?.Stop();
        soundCoroutine = null;
        return false;
    }

    public void showEffect(GameObject? effect) => effect?.SetActive(true);

    public void hideEffect(GameObject? effect) => effect?.SetActive(false);

    public void playEffect(ParticleSystem? effect) => effect?.Play();

    public void stopEffect(ParticleSystem? effect) => effect?.Stop();

    /// <summary>Turns an effect to the facing. Mirroring its object also turns streaks drawn along the motion.</summary>
    public void flipEffect(ParticleSystem? effect)
    {
        if (effect is not null)
            effect.transform.localScale = new Vector2(direction, 1f);
    }

    /// <inheritdoc cref="flipEffect(ParticleSystem?)"/>
    public void flipEffect(GameObject? effect)
    {
        if (effect is not null)
            effect.transform.localScale = new Vector2(direction, 1f);
    }

    /// <summary>Shows the current form's aura (spawning it from the pool under <see cref="effectParent"/> the first time).</summary>
    public void showFormEffect()
    {
        if (_renderer is not null)
            _renderer.hideAura = false;
        var template = CurrentSetting.effect;
        if (_formEffect is not null && (!ReferenceEquals(_formEffectTemplate, template) || !_formEffect.IsAlive))
            DropFormEffect();
        if (template is null)
            return;
        if (_formEffect is null)
        {
            // Registered, so the copy goes back to the pool (and is reused) instead of being destroyed.
            Pool.CreatePool(template, 0);
            var parent = effectParent ?? transform;
            _formEffect = Pool.Spawn(template, parent, parent.position, 0f);
            _formEffectTemplate = template;
        }
        _formEffect.SetActive(true);
    }

    /// <summary>Hides the current form's aura (during a dash, escape, blink, knock-back or stun).</summary>
    public void hideFormEffect()
    {
        if (_renderer is not null)
            _renderer.hideAura = true;
        _formEffect?.SetActive(false);
    }

    /// <summary>Hides <see cref="customEffect"/> and the form's aura.</summary>
    public void hideAllEffect()
    {
        hideEffect(customEffect);
        hideFormEffect();
    }

    /// <summary>Stops every particle effect of the fighter and of its current form.</summary>
    public void stopAllEffect()
    {
        stopEffect(knockedbackEffect);
        stopEffect(stunEffect);
        stopEffect(reviveEffect);
        var form = CurrentSetting;
        stopEffect(form.transformEffect);
        stopEffect(form.chargeEffect);
        stopEffect(form.guardEffect);
        stopEffect(form.dashEffect);
        stopEffect(form.escapeEffect);
        stopEffect(form.skill1BeginEffect);
        stopEffect(form.skill1TriggeredEffect);
        stopEffect(form.skill2BeginEffect);
        stopEffect(form.skill2TriggeredEffect);
        stopEffect(form.skill3BeginEffect);
        stopEffect(form.skill3TriggeredEffect);
        stopEffect(form.skillUltimateBeginEffect);
        stopEffect(form.skillUltimateTriggeredEffect);
    }

    /// <summary>A copy of a burst template from the pool at <paramref name="at"/>, under the level's effect parent; nothing for none.</summary>
    public void SpawnBurst(GameObject? template, Vector2 at)
    {
        if (template is null)
            return;
        Pool.CreatePool(template, 0);
        Pool.Spawn(template, Level.GetEffectParent(), at, 0f);
    }

    // The middle of the body.
    private Vector2 BurstPoint => transform.position + new Vector2(0f, bodyHeight * 0.55f);

    /// <summary>Asks the level to play <see cref="themeMusic"/>, when there is one.</summary>
    public void playMusic()
    {
        if (themeMusic is not null)
            Level.PlayMusic(themeMusic);
    }

    /// <summary>Asks the level to go back to its own music, when this fighter had a theme.</summary>
    public void stopMusic()
    {
        if (themeMusic is not null)
            Level.PlayMusic(null);
    }

    // The aura of another form (or a copy the pool took back) goes; the next show spawns the right one.
    private void DropFormEffect()
    {
        var copy = _formEffect;
        _formEffect = null;
        _formEffectTemplate = null;
        if (copy is not null && copy.IsAlive && Pool.IsHandedOut(copy))
            Pool.Recycle(copy);
    }

    // Pooled copies worn by the fighter (aura, buff effects, bursts on it) go back to the pool with it: a copy left
    // inside a parked fighter would count as handed out for ever.
    private void RecycleAttachedEffects()
    {
        _formEffect = null;
        _formEffectTemplate = null;
        RecycleHandedOutIn(transform);
    }

    private static void RecycleHandedOutIn(Transform parent)
    {
        for (var i = parent.childCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i);
            if (Pool.IsHandedOut(child.gameObject))
                Pool.Recycle(child.gameObject);
            else
                RecycleHandedOutIn(child);
        }
    }
}
