using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Game.Data;

namespace Game.Fighter;

// The physics step of a living fighter: contact sensors, the speed asked for last step, then its controller.
public sealed partial class Character
{
    /// <summary>Radius of the foot, front-contact and wall sensors.</summary>
    public const float ContactRadius = 5f;

    /// <summary>Radius within which a player-driven fighter notices fighters in front of and behind it.</summary>
    public const float NearbyRadius = 50f;

    /// <summary>Sensors, then the body's horizontal speed := <see cref="speedVX"/> (cleared), then the AI's or the player's update.</summary>
    public void UpdateCharacter()
    {
        UpdateSensors();
        if (_body is not null)
            _body.velocity = new Vector2(speedVX, _body.velocity.Y);
        speedVX = 0f;
        if (controlMode == ControlMode.AI)
            UpdateAI();
        else
            UpdateManual();
    }

    /// <summary>A player-driven fighter keeps its running action going, or stands (or falls) when none runs.</summary>
    public void UpdateManual()
    {
        if (isDamage || isProcessed)
            return;
        if (isDash)
            Dash();
        else if (isForward)
            Forward();
        else if (isBackward)
            Backward();
        else if (isCharge)
            Charge();
        else if (isGuard)
            Guard();
        else if (!isKnockedBack)
        {
            speedVX = 0f;
            chState(isGrounded ? FighterState.IDLE : FighterState.FALL, false);
        }
    }

    private void UpdateSensors()
    {
        var ground = LevelSettings.GroundLayer;
        var characters = LevelSettings.CharacterLayer;
        var walls = LevelSettings.WallLayer;
        isGrounded = Senses(bottomPoint, ContactRadius, ground);
        isTouched = Senses(frontPoint, ContactRadius, characters);
        isWallFront = Senses(frontPoint, ContactRadius, walls);
        isWallBack = Senses(backPoint, ContactRadius, walls);
        var watches = controlMode == ControlMode.Manual;
        isCharFront = watches && Senses(frontPoint, NearbyRadius, characters);
        isCharBack = watches && Senses(backPoint, NearbyRadius, characters);
    }

    // The fighter's own colliders never count.
    private bool Senses(Transform? point, float radius, int layers) =>
        point is not null && Physics2D.OverlapCircle(point.position, radius, layers, _body) is not null;
}
