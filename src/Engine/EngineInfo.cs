namespace Oralie.Engine; internal static class EngineInfo { }
