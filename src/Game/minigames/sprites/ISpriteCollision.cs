namespace Oralie.Game.Minigames.Sprites;

/// <summary>A behaviour told when its sprite touches another collidable sprite.</summary>
public interface ISpriteCollision
{
    void OnSpriteCollision(SpriteCollider own, SpriteCollider other);
}
