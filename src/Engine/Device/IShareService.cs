namespace Oralie.Engine;

/// <summary>Shares a text (a link to the game). True when it went somewhere the player can use it.</summary>
public interface IShareService
{
    bool ShareText(string subject, string text);
}
