using System.Numerics;
using Oralie.Engine;

namespace Oralie.Game.Coloring;

/// <summary>The hue bar: its thumb follows the colour's hue, a drag tells the picker the new hue.</summary>
public class ColorHuePicker : Behaviour
{
    public void SetColor(HsbColor c) => GameObject.SendMessage("SetDragPoint", new Vector3(c.h, 0f, 0f));

    public void OnDrag(Vector3 point) => (Transform.Parent?.GameObject ?? GameObject).BroadcastMessage("SetHue", point.X);
}
