/*
 * Carries a mismatch message, which SoakRunner prints without a stack trace.
 */
namespace Ringlight.Drive.Soak;

sealed class SoakFailure(string message) : Exception(message);
