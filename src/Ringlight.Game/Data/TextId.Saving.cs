namespace Ringlight.Game.Data;

public static partial class TextId
{
    // When the progress cannot be saved
    public const uint SaveFailing = 400;
    public const uint ExitQuestionUnsaved = 401;

    // When the save could not be read whole, and the game goes on from its backup or without what it could not use
    public const uint ProgressWentBack = 402;
}
