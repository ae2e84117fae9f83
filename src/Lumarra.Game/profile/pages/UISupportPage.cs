/*
 * Posts the typed text, with the player's id and bundle, to SendInquiry.jsp. OnSubmit drops blank
 * text and stops without a connection, then runs SendInquiry, which shows a progress display
 * during the call and ends in one alert, either thanks or a general error. Only success
 * deactivates the entity, so after a failure the typed text is still there for another try.
 */
namespace Lumarra;

/// <summary>Sends the player's inquiry to the server.</summary>
public sealed class UISupportPage : Component
{
    private const string Thanks = "Thank you for contacting us! We have received your inquiry and will get back to you shortly";

    public TextField text = null!;

    protected override void OnEnable() => text.Text = "";

    public void OnSubmit()
    {
        if (!string.IsNullOrWhiteSpace(text.Text) && ServerAlerts.RequireConnection())
        {
            Run(SendInquiry(text.Text.Trim()));
        }
    }

    private Steps SendInquiry(string inquiry)
    {
        WebForm form = new WebForm().Add("guid", Profile.Id).Add("bundle", Profile.BundleIdentifier).Add("text", inquiry);
        using WebRequest request = RequestManager.Call("SendInquiry.jsp", form);
        GuiManager.ShowProgress("");
        try
        {
            yield return request.Send();
        }
        finally
        {
            // Runs after a failed call too, so the progress display is gone before either alert
            // appears.
            GuiManager.DestroyLastProgress();
        }

        if (!request.IsOk)
        {
            // A 404 stays out of the error log, though the player sees the same alert.
            if (request.Status != 404)
            {
                Log.Error("SendInquiry " + request.Error);
            }

            ServerAlerts.Show(ServerAlerts.SomethingWentWrong);
            yield break;
        }

        Log.Info("SendInquiry reply : " + request.Text);
        ServerAlerts.Show(Thanks);
        Entity.SetActive(false);
    }
}
