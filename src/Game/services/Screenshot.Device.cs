/*
 * Lists the capture sizes; Screenshot drops the first character of the chosen value's name to get
 * the folder, so _1080x1920_Tall saves under "Screenshots/1080x1920_Tall/" and renaming a value
 * moves its captures.
 */
namespace Oralie.Game.Services;

public partial class Screenshot
{
    /// <summary>Names the folder of S captures.</summary>
    public enum Device
    {
        _480x800_Tall = 0, _800x480_Wide = 1, _720x1280_Tall = 2, _1280x720_Wide = 3, _1080x1920_Tall = 4, _1920x1080_Wide = 5,
        _1600x2560_Tall = 6, _2560x1600_Wide = 7, _3_5_IPhone_Tall = 8, _3_5_IPhone_Wide = 9, _4_IPhone_Tall = 10, _4_IPhone_Wide = 11,
        _4_7_IPhone_Tall = 12, _4_7_IPhone_Wide = 13, _5_5_IPhone_Tall = 14, _5_5_IPhone_Wide = 15, _IPadPro_Tall = 16, _IPadPro_Wide = 17,
        Custom = 18,
    }
}
