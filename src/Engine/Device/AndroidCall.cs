namespace Oralie.Engine;

/// <summary>One static call made through the Android bridge stand-in.</summary>
public sealed record AndroidCall(string ClassName, string Method, object?[] Arguments);
