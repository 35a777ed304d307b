/// <summary>Its retry closes this popup alone; whatever opened it stays.</summary>
public class NoInternetPopup : NoInternetPopupBase
{
    protected virtual void PopupShown() { }

    protected virtual void PopupHiden() { }
}
