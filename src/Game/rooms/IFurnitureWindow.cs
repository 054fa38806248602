namespace Oralie.Game.Rooms;

/// <summary>The furniture window as the rooms see it: one toggle. The furniture shop fills it in.</summary>
public interface IFurnitureWindow
{
    void toggleFurnituresWindow();
}
