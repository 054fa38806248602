using Oralie.Engine;

namespace Oralie.Game.State;

/// <summary>
/// The game's shared vocabulary: scene names, preference keys, animator names, instruments,
/// wardrobe categories, potions, permissions, thresholds and two colours. Every text is an
/// external name (a scene, an animator state or a saved key) and must stay letter for letter.
/// </summary>
public static class Constants
{
    // Debug switch: when on, the furniture code writes one developer line to the log.
    public static readonly bool IS_DEBUGING_ENABLED = false;

    // Scene names, plus one key that holds a scene name (LAST_LOAD_SCENE).
    public const string SPLASH = "Splash";
    public const string LIVINGROOM = "LivingRoom";
    public const string KITCHENROOM = "KitchenRoom";
    public const string BATHROOM = "BathRoom";
    public const string TOILETROOM = "ToiletRoom";
    public const string BEDROOM = "BedRoom";
    public const string GYMROOM = "GymRoom";
    public const string PLAYGROUNDROOM = "PlaygroundRoom";
    public const string STAGEROOM = "StageRoom";
    public const string SHOWERROOM = "ShowerRoom";
    public const string WARDROBE = "Wardrobe";
    public const string BRUSHING_ROOM = "BrushingteethRoom";
    public const string MINIGAMES = "MiniGames";
    public const string TUTORIAL = "LivingRoomTutorial";
    public const string PUZZLE = "PuzzleGame";
    public const string FIRST_START_SCENE = "FirstStartScene";
    public const string GROWING_UP_ROOM = "GrowingUpRoom";
    /// <summary>String key: the scene the growing-up scene continues to.</summary>
    public const string LAST_LOAD_SCENE = "lastLoadedScene";
    public const string LEVELS_ROOM = "LevelsRoom";
    public const string FOOD_SHOP = "FoodShop";
    public const string WHEEL_OF_FORTUNE_SCENE = "WheelOfFortuneScene";

    // Item names of the potions; their ownership flags are the name plus "unlocked".
    public const string POTION_HUNGRY = "Hungry Potion";
    public const string POTION_MAX = "Max Potion";
    public const string POTION_ENERGY = "Energy Potion";

    // Sound switches (int preference keys, 1 = on).
    public const string SOUND = "Sound";
    public const string MUSIC = "Music";

    // Animator triggers of the HUD panels; the two microphone names are kept for the animator but unused.
    public const string OPEN_PANEL = "OpenPanel";
    public const string CLOSE_PANEL = "ClosePanel";
    public const string MICROPHONE_RECORD = "MicrophoneRecord";
    public const string MICROPHONE_STOPRECORDING = "MicrophoneStop";

    // Saved game state (preference keys) and the room strip's scroll position.
    public const string LIVINGROOM_ENERGY = "livingroomEnergy";
    public const string KITCHENROOM_ENERGY = "kitchenroomEnergy";
    public const string BATHROOM_ENERGY = "bathroomEnergy";
    public const string BEDROOM_ENERGY = "bedroomEnergy";
    public const string GYMROOM_ENERGY = "gymroomEnergy";
    public const string PLAYGROUNDROOM_ENERGY = "playgroundroomEnergy";
    public const string STAGEROOM_ENERGY = "stageroomEnergy";
    /// <summary>Int experience points, not levels.</summary>
    public const string XP_LEVEL = "XpLevel";
    public const string COINS = "Coins";
    /// <summary>Not saved: the HUD keeps the room strip's horizontal position here while the app runs.</summary>
    public static float CURRENT_SCROLL_POSITION = 0f;
    /// <summary>Int, 1 while the pet sleeps.</summary>
    public const string IS_SLEEPING = "isSleeping";

    // Animator state and trigger names of the pet. SQUATS and WEIGHTS share one state.
    public const string ABS = "Abs";
    public const string BALLONS = "Ballons";
    public const string BALLON_FISH = "BallonFish";
    public const string BATHING = "Bathing";
    public const string BATHROOM_IDLE = "BathRoomIdle";
    public const string BRUSHING = "Brushing";
    public const string BRUSHING_TEETH = "BrushingTeeth";
    public const string BUBBLES = "Bubbles";
    public const string COMB_HAIR = "CombHair";
    public const string CHANGING_DIAPERS = "ChangingDiapers";
    public const string CHANGING_IDLE = "ChangingIdle";
    public const string CRADLE_IDLE = "CradleIdle";
    public const string DANCE = "Dance";
    public const string DANCE_1 = "Dance1";
    public const string DOLPHIN = "Dolphin";
    public const string DANCE_2 = "SalsaDance";
    public const string DEEP_SLEEP = "DeepSleep";
    public const string DISSATISFACTION = "Dissatisfaction";
    public const string EAT = "Eat";
    public const string EAT_BONE = "EatBone";
    public const string EXCITEMENT = "Excitement";
    public const string EXERCISE = "Exercise";
    public const string FALLING_ANGRY = "FallingAngry";
    public const string FALLING_EGG = "FallingEgg";
    public const string FART = "Fart";
    public const string FEDUP = "Fedup";
    public const string FEET_JUMP = "FeetJump";
    public const string FOOD = "Food";
    public const string FRIGHTENED = "Frightened";
    public const string FRONT_FLIP = "FrontFlip";
    public const string HAPPINES = "Happines";
    public const string HAPPY = "Happy";
    public const string HEAD_PUNCH = "HeadPunch";
    public const string HIT = "Hit";
    public const string HITFALL = "Hit&Fall";
    public const string HULAHOOP = "HulaHoop";
    public const string HUNGRY = "Hungry";
    public const string IDLE = "Idle";
    public const string JELLYFISH = "JellyFish";
    public const string JOY = "Joy";
    public const string JUMP = "Jump";
    public const string KICK = "Kick";
    public const string KICK_BALL = "KickBall";
    public const string LEGS_PUNCH = "LegsPunch";
    public const string LISTEN = "Listen";
    public const string LOO = "Loo";
    public const string LOOKAROUND = "LookAround";
    public const string L_FOOT_PUNCH = "LFootPunch";
    public const string PAMPERING = "Pampering";
    public const string PLAYING_WITH_DUCK = "PlayingWithDuck";
    public const string PULL_UPS = "PullUps";
    public const string PUNCHING_BAG = "PunchingBag";
    public const string PUSHUPS = "Pushups";
    public const string RATTLE = "Rattle";
    public const string REFUSES_TO_EAT = "RefusesToEat";
    public const string ROPE = "Rope";
    public const string RUN = "Run";
    public const string R_FOOT_PUNCH = "RFootPunch";
    public const string SCARY_GEYSER = "ScaryGeyser";
    public const string SCARY_OCTOPUS = "ScaryOctopus";
    public const string SHORT_STOMACH_PUNCH = "ShortStomachPunch";
    public const string SHOWER = "Shower";
    public const string SHOWER_IDLE = "ShowerIdle";
    public const string SIXPACK = "SixPack";
    public const string SLAP_LEFT = "SlapLeft";
    public const string SLAP_RIGHT = "SlapRight";
    public const string SLEEP = "Sleep";
    public const string SLEEPY = "Sleepy";
    public const string SLEEPING_IDLE = "SleepingIdle";
    public const string SNEEZE = "Sneeze";
    public const string SPIN = "Spin";
    public const string SQUATS = "Weights";
    public const string STOP_SLEEP = "StopSleep";
    public const string SWOON = "Swoon";
    public const string TALK = "Talk";
    public const string THROWING = "Throwing";
    public const string TICKLING = "Tickling";
    public const string TOILET = "Toilet";
    public const string WALK = "Walk";
    public const string WANT_TO_PLAY = "WantToPlay";
    public const string WEIGHTS = "Weights";
    public const string YAWN = "Yawn";

    // Instrument performances (trigger and state names); HARP is also the stage's purchasable harp.
    public const string TRUMPET = "Trumpet";
    public const string HARP = "Harp";
    public const string FLUTE = "Flute";
    public const string GUITAR = "Guitar";
    public const string PIANO = "Piano";
    public const string DRUMS = "Drums";
    public const string DRUM = "Drum";
    public const string MIXER = "Mixer";
    public const string UKULELE = "Ukulele";
    public const string XYLOPHONE = "Xylophone";
    public const string BLUESHARP = "BluesHarp";
    public const string HARMONICA = "Harmonica";
    public const string VIOLIN = "Violin";
    public const string SYNTHESIZER = "Synthesizer";
    public const string SAXOPHONE = "Saxophone";
    public const string SHAKER = "Shaker";

    // Entry scenes of the five arcade games.
    public const string MINI_GAME_1 = "MiniGame1";
    public const string MINI_GAME_2 = "MiniGame2";
    public const string MINI_GAME_3 = "MiniGame3_MenuScene";
    public const string MINI_GAME_4 = "MiniGame4";
    public const string MINI_GAME_5 = "MiniGame5_mainMenu";

    // Further preference keys and numbers.
    /// <summary>Int, written at the end of the first start; nothing reads it.</summary>
    public const string FIRST_START = "FirstStart";
    public const string ENTERED_TOILET = "toiletEntered";
    /// <summary>The leading blank is part of the key.</summary>
    public const string SKIN_NUMBER = " SkinNumber";
    public const string JUSTGROWNUP = "SBjeA";
    /// <summary>Experience points from which the pet is an adult.</summary>
    public const int GROWNUP_LEVEL_THRESHOLD = 300;
    /// <summary>Cap of the saved experience points.</summary>
    public const int MAX_XP_LEVEL = 6000;
    /// <summary>Int, 1 when the next bathroom or toilet scene opens with its transition.</summary>
    public const string STARTWITHTRANSITION = "StartWithTransition";
    public const string COLORING_BOOK_MAIN_MENU = "ColoringBookMainMenu";
    /// <summary>Key prefix, followed by the puzzle's index.</summary>
    public const string PUZZLE_SOLVED = "puzllesoved";
    /// <summary>Key prefix, followed by the puzzle's index.</summary>
    public const string PUZZLE_UNLOCKED = "puzzleunlocked";

    // Clothing categories of the wardrobe.
    public const string OUTFIT = "Outfit";
    public const string SKINS = "Skins";
    public const string GLASSES = "Glasses";
    public const string HAIR = "Hair";
    public const string FOOTWEAR = "Footwear";
    public const string HATS = "Hats";
    public const string COSTUMES = "Costumes";

    // RGBA colours, 0..1.
    public static readonly Color colorBlue = new(0.016f, 0.341f, 0.878f, 1.0f);
    /// <summary>White, despite the name: the furniture and wardrobe titles of unlocked items use it.</summary>
    public static readonly Color colorGreen = new(1.0f, 1.0f, 1.0f, 1.0f);

    // Android runtime permissions.
    public const string PERMISSION_RECORD_AUDIO = "android.permission.RECORD_AUDIO";
    public const string PERMISSION_WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";

    // Remaining preference keys.
    /// <summary>String key: the scene the level map and the wardrobe return to.</summary>
    public const string PREVIOUS_LOADED_SCENE = "PreviousLoaddidiScene";
    /// <summary>Int key: position in the wheel of fortune's prize order.</summary>
    public const string NUMBER_OF_SPINS = "NumberOfSpins";
}
