using Oralie.Engine;
using Oralie.Engine.Preferences;

namespace Oralie.Game.Services;

/// <summary>
/// Numbered screenshots from the keyboard into the data folder, and the game speed on "=" and "-"
/// (only with "--dev"). One tool lives for the run; a second one removes itself.
/// </summary>
public partial class Screenshot : Behaviour
{
    public const string ObjectName = "Screenshoot";
    public const string CounterKey = "StartNumberzaScreenshotove";

    public int startNumber = 1;
    public static Screenshot? instance;
    public int timescale = 1;
    public string folderPath = "";
    public Device Resolution = Device._1080x1920_Tall;

    protected override void Start()
    {
        if (instance.Alive() && instance != this)
        {
            Destroy(GameObject);
            return;
        }
        GameObject.Name = ObjectName;
        instance = this;
        DontDestroyOnLoad(GameObject);
        startNumber = Prefs.GetInt(CounterKey);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown("S"))
        {
            // Inside the data folder: the editor-relative path makes no sense in a build.
            folderPath = "Screenshots/" + Resolution.ToString()[1..] + "/";
            Oralie.Engine.Device.CaptureScreenshot(folderPath + startNumber + ".png");
            Log.Info("Captured Screenshot: " + startNumber);
            startNumber++;
            Saved();
        }
        else if (Input.GetKeyDown("R"))
        {
            if (startNumber > 1) startNumber--;
            Log.Info("Recapture Screenshot: " + startNumber);
            Saved();
        }
        else if (Input.GetKeyDown("D"))
        {
            startNumber++;
            Log.Info("Ready to capture screenshot: " + startNumber);
            Saved();
        }
        else if (Input.GetKeyDown("Z"))
        {
            startNumber++;
            SaveScreenshotToFile(startNumber + ".png");
            Saved();
        }
    }

    protected override void LateUpdate()
    {
        if (Input.GetKeyDown("="))
        {
            timescale++;
            Log.Info("Time Scale is: " + timescale);
        }
        if (Input.GetKeyDown("-"))
        {
            timescale--;
            Log.Info("Time Scale is: " + timescale);
        }
        Time.TimeScale = Math.Max(0, timescale);
    }

    private void Saved() => Prefs.SetInt(CounterKey, startNumber);

    /// <summary>Writes the current frame as "Screenshots/NAME" in the data folder; true when written.</summary>
    public static bool SaveScreenshotToFile(string fileName)
    {
        Log.Info(fileName);
        return Oralie.Engine.Device.CaptureScreenshot("Screenshots/" + fileName);
    }
}
