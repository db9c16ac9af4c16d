namespace Ringlight.Game.Data;

public static partial class TextId
{
    // When the progress cannot be saved
    public const uint SaveFailing = 400;
    public const uint ExitQuestionUnsaved = 401;
}
