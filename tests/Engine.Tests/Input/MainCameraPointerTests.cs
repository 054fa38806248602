/*
 * Checks the path of a click from a screen position through the scene's main camera to the objects
 * under it. Two overlapping boxes with click counters are built in front of a camera placed away
 * from the origin. Taps then show which box receives the click, and WorldPointer.Raycast must
 * agree.
 */
using System.Numerics;
using Oralie.Engine.Testing;
using Xunit;

namespace Oralie.Engine.Tests.Input;

public sealed class MainCameraPointerTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    private sealed class Clicks : Behaviour, IPointerClickHandler
    {
        public int Count;
        public void OnPointerClick(PointerEventData data) => Count++;
    }

    [Fact]
    public void World_clicks_go_through_the_scene_camera_and_sprites_sort_hits()
    {
        Camera camera = null!;
        Clicks far = null!, near = null!;
        _game.Build(() =>
        {
            // The tag marks this as the main camera. Its offset of (3, 1) matches the boxes, so a
            // mapping that ignored the camera would miss the middle of the screen.
            var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            cam.Transform.Position = new Vector3(3f, 1f, -10f);
            camera = cam.AddComponent<Camera>(c => c.OrthographicSize = 4f);

            var a = new GameObject("Back");
            a.Transform.Position = new Vector3(3f, 1f, 0f);
            a.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(2f, 2f));
            a.AddComponent<SpriteRenderer>(s => s.SortingOrder = 1);
            far = a.AddComponent<Clicks>();

            // Same place and size as the first box, so depth ties and the sorting order decides: 5
            // beats 1.
            var b = new GameObject("Front");
            b.Transform.Position = new Vector3(3f, 1f, 0f);
            b.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(2f, 2f));
            b.AddComponent<SpriteRenderer>(s => s.SortingOrder = 5);
            near = b.AddComponent<Clicks>();
        });
        _game.Step();
        var input = InputState.Of(_game.Runtime);
        var centre = camera.WorldToScreenPoint(new Vector3(3f, 1f, 0f));
        Assert.Equal(Screen.Width / 2f, centre.X, 1);

        _game.Step(input.Tap(new Vector2(centre.X, centre.Y)));
        // The box behind gets nothing: a click goes to the front hit and not to both.
        Assert.Equal((0, 1), (far.Count, near.Count));
        var hit = WorldPointer.Raycast(new Vector2(centre.X, centre.Y));
        Assert.Equal("Front", hit.ColliderName);

        _game.Step(input.Tap(new Vector2(10f, 10f))); // far from both boxes
        Assert.Equal(1, near.Count);
    }
}
