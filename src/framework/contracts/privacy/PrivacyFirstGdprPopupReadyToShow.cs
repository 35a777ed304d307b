using Foundation.Ioc;

namespace Modules.General;

/// <summary>The first consent popup is about to appear.</summary>
public sealed class PrivacyFirstGdprPopupReadyToShow : IEvent;
