/*
 * Declares an empty sealed class without state or behaviour.
 */
namespace Ringlight.Game.UI;

public sealed class CommonData;
