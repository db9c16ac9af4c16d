/*
 * Collects fixed numbers and names that other classes refer to, with no behaviour of its own.
 * ConfigManager, for one, joins PATH_CONFIG to a record type's name to find a table. The colour
 * list is indexed by colour value from 0 to 10, so 5 gives colour 8 and 10 gives colour 5; a
 * bomb's value of 100 lies outside it and must be told apart before any lookup. The constants are
 * compiled into the code that uses them, so an assembly built against an old value keeps it until
 * it is rebuilt.
 */
namespace Ringlight.Game.Data;

/// <summary>Limits, resource folders and the names of resources.</summary>
public static class GlobalConst
{
    /// <summary>Revives in one game.</summary>
    public const int MAXREVIVECOUNT = 3;

    public const int ADSMAXSCORE = 200;

    /// <summary>The key of the gold pack that a video pays for.</summary>
    public const uint UI_STORE_ADITEMID = 1;

    /// <summary>The value of a bomb in a ring slot.</summary>
    public const int GAMELOGIC_ITEM_MINID = 100;

    /// <summary>The ring colour of each colour value. The colour-blind list is the same, so that setting changes no colour.</summary>
    public static readonly IReadOnlyList<int> COMMONMODE = [0, 1, 2, 3, 4, 8, 6, 7, 9, 12, 5], COLORBLINDNESS = COMMONMODE;

    /// <summary>
    /// Each prefix ends in a slash because the name is appended as it stands: PATH_CONFIG and
    /// SignData make Config/SignData.
    /// </summary>
    public const string PATH_UI = "Prefabs/UI/";
    public const string PATH_IMAGE = "Image/";
    public const string PATH_CONFIG = "Config/";
    public const string PATH_EFFECT = "Effect/";
    public const string PATH_SOUND = "Sound/";
    public const string PATH_FONT = "Font/";
    public const string PATH_ANIMATOR = "Animator/";
    public const string PATH_ATLAS = "Atlas/";

    public const string CHINESEFONTNAME = "mljxx";
    /// <summary>
    /// Follows the theme, so a change of Theme.DisplayFont reaches here; that member must stay a
    /// constant for this line to compile.
    /// </summary>
    public const string ENGLISHFONTNAME = Theme.DisplayFont;

    /// <summary>
    /// From here the values are bare names, without the folder prefixes above.
    /// </summary>
    public const string SOUND_CHESSES_BREAK = "Break_Ring";
    public const string SOUND_CHESSES_MOUSEDOWN = "Pickup_Ring";
    public const string SOUND_CHESSES_GOBACK = "Back_Ring";
    public const string SOUND_CHESSES_PUTON = "Putdown_Ring";
    public const string SOUND_CHESSES_ENTER = "Impact_Ring";

    public const string SOUND_UI_CLOSE = "Close_UI";
    public const string SOUND_UI_JUMP = "Jump_UI";
    /// <summary>
    /// Not the same sound as SOUND_GAME_GAMEOVER, whose value is "gameover".
    /// </summary>
    public const string SOUND_GAME_OVER = "Lose";
    public const string SOUND_GAME_CHEER = "Cheer";
    public const string SOUND_GAME_GETSCORE = "GetScore";
    public const string SOUND_GAME_SCANLINE = "scanLine";
    public const string SOUND_GAME_OPENGAME = "sss";
    public const string MUSIC_GAME = "GameBgm";

    public const string SOUND_EFFECT_EMISSION = "Fireworks_Swoosh";
    public const string SOUND_EFFECT_EXPLOSION = "Fireworks_Pow";
    public const string SOUND_EFFECT_CRACKLE = "Fireworks_Crackle";
    public const string SOND_EFFECT_GAMEBIU = "Game_Biu";
    public const string SOUND_EFFECT_BOOM = "Boom";
    public const string SOUND_EFFECT_BOOMINGAME = "boomIngame";
    /// <summary>
    /// Differs from SOUND_GAME_NEWRECORD only in its capitals, so keep the case when copying
    /// either.
    /// </summary>
    public const string SOUN_EFFECT_NEWRECORD = "NewRecord";

    public const string SOUND_GAME_GOOD = "good";
    public const string SOUND_GAME_NICE = "nice";
    public const string SOUND_GAME_COOL = "cool";
    public const string SOUND_GAME_GREAT = "great";
    public const string SOUND_GAME_WONDERFUL = "wonderful";
    public const string SOUND_GAME_AMAZING = "amazing";
    public const string SOUND_GAME_EXCELLENT = "excellent";
    public const string SOUND_GAME_PERFECT = "perfect";
    public const string SOUND_GAME_GENIUS = "genius";
    /// <summary>
    /// The spelling of these three values is part of the resource name: change it here only
    /// together with the resource.
    /// </summary>
    public const string SOUND_GAME_DOUBLEMERGE = "doublemeger";
    public const string SOUND_GAME_TRIPLEMERGE = "triplemeger";
    public const string SOUND_GAME_SUPERMERGE = "supermeger";
    public const string SOUND_GAME_COMEONBACK = "comeback";
    public const string SOUND_GAME_BACKAGAIN = "backagain";
    public const string SOUND_GAME_LASTCHANCE = "lastchance";
    public const string SOUND_GAME_COMEON = "comeon";
    public const string SOUND_GAME_CHEERUP = "cheerup";
    public const string SOUND_GAME_STILLHAVECHANCE = "stillhavechance";
    public const string SOUND_GAME_GAMEOVER = "gameover";
    public const string SOUND_GAME_NEWRECORD = "newrecord";
    public const string SOUND_GAME_SPEEDUP = "speedup";
    public const string SOUND_GAME_NEWORDER = "neworder";
    public const string SOUND_GAME_VANTORA = "vantora";
    public const string SOUND_GAME_NEWCOLOR = "newcolor";
    public const string SOUND_GAME_ENJOY = "enjoy";

    public const string EFFECT_BOMB_SMALL = "eff_Bomb_small";
    public const string EFFECT_BOMB_MIDDLE = "eff_Bomb_middle";
    public const string EFFECT_BOMB_BIG = "eff_Bomb_big";
    public const string EFFECT_BOMB_USED = "eff_rings_Bomb";
    public const string EFFECT_XIAOCHU = "eff_xiaochu";
    public const string EFFECT_XIAOCHU_LINE = "eff_xiaochuline";

    /// <summary>
    /// Go by the value, not the identifier: COMBO_GREAT holds "cool", the text of SOUND_GAME_COOL,
    /// and COMBO_PERFECT holds that of SOUND_GAME_EXCELLENT.
    /// </summary>
    public const string COMBO_GOOD = "good";
    public const string COMBO_GREAT = "cool";
    public const string COMBO_PERFECT = "excellent";

    public const string UI_SPITENAME_GAMEMODE = "GameMode";
    /// <summary>
    /// One name for each mode of the menu; GameMode.Time and GameMode.None have none here.
    /// </summary>
    public const string UI_MENUUI_GAMEMODEFG_CLASSIC = "waikuang";
    public const string UI_MENUUI_GAMEMODEFG_DOUBLE = "demondlight";
    public const string UI_MENUUI_GAMEMODEFG_ONERING = "liu_waikuang";

    public const string developerPayload = "developerPayload";
}
