using Oralie.App;
using Oralie.Engine;
using Oralie.Engine.Preferences;

var options = AppOptions.Parse(args);
if (options.Errors.Count > 0)
{
    foreach (var e in options.Errors) Console.Error.WriteLine(e);
    Console.Error.WriteLine(AppOptions.Usage);
    return 2;
}

var prefsPath = SqlitePreferenceBackend.DefaultPath(options.DataDir);
var store = new PreferenceStore(new SqlitePreferenceBackend(prefsPath, Log.Warn));
using var runtime = new Runtime(new RuntimeOptions { Seed = options.Seed, Preferences = store });
runtime.Scenes.Register("Splash", _ => new GameObject("Splash"));
runtime.Scenes.SetBuildList("Splash");
if (!runtime.StartAt(options.Scene ?? "Splash")) runtime.StartAt("Splash");
int frames = options.Frames ?? 60;
for (int i = 0; i < frames && !runtime.QuitRequested; i++) runtime.RunFrame(1f / 60f);
return 0;
