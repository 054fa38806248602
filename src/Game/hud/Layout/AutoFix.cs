using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Hud.Layout;

/// <summary>Stretches its object sideways by how much wider the screen is than 9:16.</summary>
public class AutoFix : Behaviour
{
    public const float PortraitAspect = 0.5625f;

    protected override void Start() => Transform.LocalScale = new Vector3(ScaleFor(Screen.Width, Screen.Height), 1f, 1f);

    /// <summary>Screen width over the width a 9:16 screen of that height would have; 1 for a degenerate screen.</summary>
    public static float ScaleFor(float width, float height) => height > 0f && width > 0f ? width / (height * PortraitAspect) : 1f;
}
