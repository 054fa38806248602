namespace Oralie.Game.Services;

/// <summary>
/// Present as a runtime service only in a run started with "--dev": the cheat keys, the screenshot
/// keys and the room probes exist then and never otherwise (every desktop has a keyboard).
/// </summary>
public sealed class DeveloperMode;
