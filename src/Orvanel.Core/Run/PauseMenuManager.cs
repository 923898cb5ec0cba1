/*
 * The buttons, the back key and ExitBtn all pause or resume through PauseBtn, which sets the flag,
 * menu, time scale and volume and then raises pauseEvent for the panels, readouts and clock that
 * follow it. Init must run first, since it fetches the canvas and attaches the handlers.
 */
namespace Orvanel.Core.Run;

/// <summary>The pause button and the pause menu. A pause stops game time and silences the run.</summary>
public sealed class PauseMenuManager : Component
{
    public bool is_pause;
    public SceneObject ButtonContainer = null!;
    public Canvas pauseMenu = null!;
    public Button pause_btn = null!;
    public Button resume_btn = null!;
    public Button exit_btn = null!;
    public CollectivePermitInside permit = null!;

    public event Action<bool>? pauseEvent;

    static EndController End => Game.inputController.endController;

    public void Init()
    {
        pauseMenu = Object.Get<Canvas>();
        pauseMenu.Enabled = false;
        is_pause = false;
        pause_btn.Object.SetActive(true);
        permit.Object.SetActive(false);

        pause_btn.Clicked += () => PauseBtn(true);
        resume_btn.Clicked += () => PauseBtn(false);
        exit_btn.Clicked += ExitBtn;
        End.climaxEvent += ClimaxEventFired;
        MainController.dynamicLoad.BringToFront();
    }

    protected override void Update()
    {
        // While the run is stopping the key cannot open the menu, but it can still close one that
        // is already open.
        if (MainController.dynamicLoad.IsShowing || (End.EndGameState == EndGameState.Stopping && !is_pause)) return;
        if (Keys.TakeBack()) PauseBtn(!is_pause);
    }

    public void PauseBtn(bool check)
    {
        is_pause = check;
        pause_btn.Object.SetActive(!check);
        pauseMenu.Enabled = check;
        Time.Scale = check ? 0 : 1;
        AudioListener.Volume = check ? 0 : Game.masterVolume;
        if (!check)
        {
            ButtonContainer.Transform.LocalPosition = Vector3.Zero;
            permit.Object.SetActive(false);
        }
        // Raised last, so handlers find the flag, time scale and volume already changed.
        pauseEvent?.Invoke(check);
    }

    public void ExitBtn()
    {
        MainController.adObject.RequestInterstitial();
        MainController.adObject.ShowInterstitial();
        // Resuming first puts the time scale back to 1 and restores the volume before the run is
        // ended.
        PauseBtn(false);
        End.End(MessageIds.Quit);
    }

    public void ClimaxEventFired(bool isClimax) => pause_btn.Object.SetActive(!isClimax);
}
