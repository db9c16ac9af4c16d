/*
 * Verifies an Android purchase and passes the verdict, a state with a message, to the answer
 * callback instead of returning it.
 */
namespace Ringlight.Engine.Platform;

public enum VerificationState
{
    Passed,
    Failed,
    Unknown,
    NotVerified,
}

public sealed record VerificationInfo(VerificationState State, string Message);

public interface IPurchaseVerification
{
    void Start(string appToken, ServiceEnvironment environment, ServiceLogLevel logLevel);

    void VerifyAndroidPurchase(string orderId, string purchaseToken, string developerPayload, Action<VerificationInfo> answer);
}
