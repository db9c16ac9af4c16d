namespace Ringlight.Game.App;

/// <summary>The numbers of the <see cref="MessageCenter"/>'s messages. A comment gives the content; without one it is empty.</summary>
public static class MessageID
{
    /// <summary>The new title.</summary>
    public const uint UI_TEST_CHANGE_NAME = 0x1;

    public const uint UI_GAME_RESET = 0x200001;
    public const uint UI_GAME_ENTERMENUSTATE = 0x100002;
    public const uint UI_GAME_LOOKADS = 0x100003;
    public const uint UI_GAME_REFUSE_LOOKADS = 0x100004;

    /// <summary>The toast's text.</summary>
    public const uint UI_GAME_SHOW_HINT = 0x100005;

    /// <summary>A <see cref="MessageInfo"/>.</summary>
    public const uint UI_GAME_SHOW_MESSAGEBOX = 0x100006;

    public const uint UI_ACHIEVE_REFRESH_PROGRESS_AWARD = 0x100007;
    public const uint ACHIEVE_REWARD_COUNT_NOTIFY = 0x100008;

    /// <summary>Whether the online gift can be claimed now.</summary>
    public const uint UI_GIFT_UPDATE_SURE = 0x100009;

    /// <summary>The gift's description.</summary>
    public const uint UI_GIFT_UPDATE_DESC = 0x100010;

    /// <summary>The completed achievement's table row.</summary>
    public const uint ACHIEVE_COMPLETED_TIP = 0x100011;

    public const uint UPDATE_GAMETIME = 0x100012;

    /// <summary>The amount, the node where the coins start, the gold bar, the gold icon, the gold number's text.</summary>
    public const uint UI_FLYGOLD_GOLD = 0x100013;

    /// <summary>The count, the sprite's name, the node where the icons start, the bag icon.</summary>
    public const uint UI_FLYGOLD_ITEM = 0x100014;

    /// <summary>The change, and whether it waits for flying coins.</summary>
    public const uint UI_RESBAR_CHANGE_GOLD = 0x100015;

    public const uint UI_RESBAR_GOLD_NUM_ANIM = 0x100016;

    /// <summary>The store's particle component.</summary>
    public const uint UI_STORE_PARTICLE_REGISTER = 0x100017;

    /// <summary>Whether a bag is open.</summary>
    public const uint UI_RESBAR_HIDE_BAG = 0x100018;

    /// <summary>The store's free-gold row.</summary>
    public const uint UI_STORE_REGISTER_SEE_AD_ITEM = 0x100019;

    public const uint UI_NATIVEADUI_LOAD = 0x100020;
    public const uint UI_NATIVEADUI_SHOW = 0x100021;
    public const uint UI_NATIVEADUI_CLOSE = 0x100022;
    public const uint UI_PARTNERNATIVEAD_LOAD = 0x100023;
    public const uint UI_PARTNERNATIVEAD_SHOW = 0x100024;
    public const uint UI_PARTNERNATIVEAD_CLOSE = 0x100025;
    public const uint UI_PARTNERNATIVEAD_ISLOADED = 0x100026;
}
