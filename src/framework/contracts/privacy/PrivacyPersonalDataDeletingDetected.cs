using Foundation.Ioc;

namespace Modules.General;

/// <summary>The consent server reports the user's personal data deleted.</summary>
public sealed class PrivacyPersonalDataDeletingDetected : IEvent;
