/*
 * Carries the arguments of account requests; the parameter names become property names, which
 * System.Text.Json writes as keys by default, so renaming one changes the message.
 */
namespace Qeth.Protocol;

public sealed record ServerCompleteTutorialStepRequestData(int tutorial_step_id);

public sealed record ServerCompleteChangeShowRateUsRequestData(bool hide);

public sealed record ServerUpdateOneSignalIdRequestData(string one_signal_id);

public sealed record ServerUpdateNicknameRequestData(string nickname);

public sealed record ServerSendEmailRequestData(string subject, string body);

public sealed record ServerLinkGPRequestData(int rewrite, string google_play_id);
