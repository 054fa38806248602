using System.Numerics;
using Oralie.Engine;
using Oralie.Game.Minigames.Sprites;

namespace Oralie.Game.Minigames.Shooter;

/// <summary>
/// The shooter's loop on the main camera: firing on a press, and keeping the field filled with
/// bugs up to the quota, one new bug a frame, from beyond the edges of the view.
/// </summary>
public class GameHandler : Behaviour
{
    public const string EnemyTag = "Enemy";
    public const string BulletTag = "Bullet";
    public const int StartQuota = 4;

    public SpritePrototype? Cockroach, Spider, Beetle;
    public SpritePrototype? bullet;
    public GameObject? Character;

    public bool initialized;
    public bool flag = true;
    public int noOfEnemiesToGenerate = StartQuota;
    public int isSpiderTime;

    /// <summary>The uniform 0..1 draw behind the choice of bug (both ends included).</summary>
    public Func<float> random = static () => Chance.Value;

    private CharacterController? _aim;

    public static GameHandler? Live => Camera.Main?.GetComponent<GameHandler>();

    public void Reset()
    {
        noOfEnemiesToGenerate = StartQuota;
        isSpiderTime = 0;
    }

    public void IncreaseHardness() => noOfEnemiesToGenerate++;

    protected override void Update()
    {
        if (!SpriteWorld.IsReady) return;
        if (!initialized)
        {
            SpriteWorld.instance!.pooling = true;
            initialized = true;
            return;
        }
        _aim ??= GameObject.FindWithTag(CharacterController.PlayerTag)?.GetComponent<CharacterController>();
        // Aim first, so a bullet leaves toward the point just pressed.
        _aim?.AimAtPress();
        if (bullet != null && _aim != null) SpriteKit.SetRotation(bullet.Transform, _aim.Angle);

        if (bullet != null && Character != null && ShooterInput.PressedThisFrame(out _))
        {
            var shot = bullet.Create();
            SoundManagerScene.Live?.PlayCharacterWeapon();
            var c = Character.Transform.Position;
            shot.Transform.Position = new Vector3(c.X, c.Y, shot.Transform.Position.Z);
        }

        if (SpriteWorld.instance!.CountWithTag(EnemyTag) < noOfEnemiesToGenerate) CreateEnemyRandom();
    }

    /// <summary>One spawn attempt: every tenth a spider, else a beetle or a cockroach (or, for v exactly 1, nothing).</summary>
    public void CreateEnemyRandom()
    {
        isSpiderTime++;
        SpritePrototype? template;
        if (isSpiderTime % 10 == 0) template = Spider;
        else
        {
            int r = (int)MathF.Floor(2f * random());
            if (r == 2) return;
            template = r == 1 ? Beetle : Cockroach;
        }
        float p = Chance.Value, q = Chance.Value;
        int x, y;
        if (p > 0.5f)
        {
            y = q > 0.5f ? Chance.RangeExclusive(0, 850) : -Chance.RangeExclusive(0, 850);
            x = NextSide(horizontal: true);
        }
        else
        {
            x = q > 0.5f ? Chance.RangeExclusive(500, 700) : -Chance.RangeExclusive(500, 700);
            y = NextSide(horizontal: false);
        }
        if (template == null) return;
        var go = template.Create();
        SpriteKit.SetPosition2D(go.Transform, new Vector2(x, y));
        go.SetActive(true);
        go.GetComponent<Enemy>()?.Walk();
        if (Character != null) SpriteKit.RotateToward(go.Transform, SpriteKit.Position2D(Character.Transform));
    }

    private int NextSide(bool horizontal)
    {
        bool low = flag;
        flag = !flag;
        if (horizontal) return low ? -Chance.RangeExclusive(500, 700) : Chance.RangeExclusive(500, 700);
        return low ? -Chance.RangeExclusive(0, 850) : Chance.RangeExclusive(0, 850);
    }
}
