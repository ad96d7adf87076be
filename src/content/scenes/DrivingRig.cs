/*
 * Assembles the objects that a level-running scene shares, and wires them into two managers:
 * ReferenceManager for cameras, sun and skies, and GameplayUIController for panels, buttons and
 * effects. The constructor does all the work, and its order matters, since each step reads
 * properties that earlier steps set. The interface comes last because it takes parts from nearly
 * everything before it. Callbacks made earlier reach it through lambdas, which read the property
 * only when they run. Scenes then add their own buttons and rules through the public properties.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Scenes;

/// <summary>
/// What every scene that runs levels needs: the cameras, the driving and tool controls, the panels, and the
/// managers that hold them.
/// </summary>
public sealed class DrivingRig
{
    /// <summary>
    /// One profile object serves the chase camera and every camera from NewCamera, so a change here
    /// regrades them all.
    /// </summary>
    private static readonly PostEffectProfile Grade = new() { Saturation = 1.08f, Contrast = 1.04f, Vignette = 0.2f };

    /// <summary>
    /// The same label is handed to the menu pages and to the interface as coinsText, so it must
    /// exist before AddMenu runs.
    /// </summary>
    private readonly Label balance;

    /// <param name="withPauseButtons">False for a scene whose own interface pauses it.</param>
    /// <param name="closeSettings">What the settings panel's close does, when not the in-level interface's resume.</param>
    /// <param name="liftKeys">The forklift's keys, where the usual ones do something else.</param>
    public DrivingRig(
        SceneObject scene, bool withPauseButtons = true, Action? closeSettings = null, (Key Raise, Key Lower)? liftKeys = null)
    {
        // The canvases and panels come first: AddMenu needs the balance, AddReferences needs
        // ToolControls, and AddInterface needs Pages, References, Overlays, Results and Settings.
        // Moving a step above what it reads would hand it null.
        Controls = DrivingControls.Build();
        scene.AddChild(Controls.Canvas);
        Hud = scene.AddChild(Theme.NewCanvas("HUD", PlayLayers.Hud));
        ToolControls = scene.AddChild(Theme.NewCanvas("Tool controls", PlayLayers.Controls));
        Overlays = new Overlays(scene);
        Results = new ResultScreens(scene);
        // The default looks the controller up at the click, because none has been made yet at this
        // point. A caller's closeSettings replaces it altogether.
        Settings = SettingsPanel.AddTo(
            scene, close: closeSettings ?? (() => GameplayUIController.Required.OnSettingsSaveResumeClicked()));
        balance = Hud.AddCoinPill("Coins", Widget.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin, 180, 48));
        Pages = AddMenu(scene);
        References = AddReferences(scene);
        Interface = AddInterface(scene, withPauseButtons, liftKeys);
        Interface.Owner.Add(new VekoCustomizations_H());
    }

    public DrivingControls Controls { get; }

    public SceneObject Hud { get; }

    public SceneObject ToolControls { get; }

    public Overlays Overlays { get; }

    public ResultScreens Results { get; }

    public SettingsPanel Settings { get; }

    /// <summary>The in-level menu, which starts hidden.</summary>
    public MenuPages<GameplayUIController> Pages { get; }

    public ReferenceManager References { get; }

    /// <summary>
    /// Null until the constructor's last steps, so code that runs during construction may mention
    /// it only inside a lambda.
    /// </summary>
    public GameplayUIController Interface { get; }

    /// <summary>A switched-off camera with the game's grade.</summary>
    public static SceneObject NewCamera(string name)
    {
        // The camera is switched off so that adding one does not change the view; whoever wants it
        // from the start must switch it on, as the menu street does.
        var view = new SceneObject(name);
        view.Add(new Camera());
        view.Add(new PostEffectActivator { postEffectProfile = Grade });
        view.SetActive(false);
        return view;
    }

    /// <summary>
    /// Returns the item that it was given, so that an object can be hidden and added to a parent in
    /// one expression.
    /// </summary>
    private static SceneObject Hidden(SceneObject item)
    {
        item.SetActive(false);
        return item;
    }

    private static SceneObject ChaseView()
    {
        var chase = ChaseCamera.Build("Chase camera", lens => new VekoCamera { Camera = lens });
        // The effects and the culling go on the object that holds the camera itself, while the
        // method returns the object that holds the ChaseCamera. Callers that want the lens go
        // through ChaseCamera.Camera, as the open world does for its minimap.
        var lens = chase.Camera.Owner;
        lens.Add(new MotionBlur { Enabled = false });
        lens.Add(new PostEffectActivator { postEffectProfile = Grade });
        lens.Add(new LayerCulling { LowDistance = 250 });
        return chase.Owner;
    }

    private MenuPages<GameplayUIController> AddMenu(SceneObject scene)
    {
        var canvas = scene.AddChild(Theme.NewCanvas("In-level menu", PlayLayers.Hud - 1));
        // The ad panel is added within the call, so its method can be passed directly. The play
        // button below needs a lambda, since Interface is still null here.
        var pages = new MenuPages<GameplayUIController>(canvas, balance, canvas.Add(new IapPanel { placement = "InLevel" }).ShowRewardedAd);
        pages.Menu.AddPlayButton(() => Interface.OnMenuPlayClicked());
        pages.Menu.SetActive(false);
        return pages;
    }

    private ReferenceManager AddReferences(SceneObject scene)
    {
        // The button gets no click handler here; it is passed to ReferenceManager as pickDropBttn
        // and starts hidden.
        var action = ToolControls.AddIconButton(
            "PickDrop", Icons.Hook, Widget.At(Anchor.BottomRight, -60, 60, 130, 130), Theme.Reward, null, Key.E, Key.Space);
        action.Owner.SetActive(false);
        var cutscene = scene.AddChild(NewCamera("Cut-scene camera"));
        // As a child of the camera, 7 metres ahead of it, the burst stays in view wherever the
        // cut-scene looks. It is hidden in its own right, so switching on the camera does not show
        // it.
        var stars = cutscene.AddChild(Hidden(Celebrations.StarBurst()));
        stars.LocalPosition = Vector3.Forward * 7;
        var sun = scene.AddChild(new SceneObject("Sun") { LocalRotation = Rotation.FromAngles(48, 35, 0) });
        // The left-hand place is an empty widget that mirrors the pick button: the same 130 by
        // 130, and 60 in from the opposite corner.
        return scene.AddChild("References").Add(new ReferenceManager
        {
            vekoCamera = scene.AddChild(ChaseView()),
            cutsceneCamera = cutscene,
            starsExplosion = stars,
            pickDropBttn = action,
            pickdropBttnLeftRef = ToolControls.AddChild("Left-hand place", Widget.At(Anchor.BottomLeft, 60, 60, 130, 130)).Widget,
            directionLight = sun,
            citySkybox = Skies.City,
            desertSkybox = Skies.Desert,
            offroadSkybox = Skies.Hills,
        });
    }

    private GameplayUIController AddInterface(SceneObject scene, bool withPauseButtons, (Key Raise, Key Lower)? liftKeys)
    {
        // The stick starts hidden, and the interface receives it through its joystick field.
        var stick = ToolControls.AddJoystick("Tool stick", Widget.At(Anchor.BottomLeft, 56, 56, 190, 190), KeyAxis.Sideways, KeyAxis.Forwards);
        stick.Owner.SetActive(false);
        var endCamera = scene.AddChild(NewCamera("Level-end camera"));
        // No target is set here, so the camera has nothing to follow until one is assigned.
        endCamera.Add(new SmoothFollow { distance = 11, height = 2.5f, rotationDamping = 1.2f });
        var notice = scene.AddChild(Theme.NewCanvas("Privacy", PlayLayers.Pause));
        // The initialiser runs before the Interface property is assigned, which is why both
        // privacy callbacks are lambdas. Without pause buttons, pauseButton and settingsButton are
        // null, and code that uses them must allow for that. The confetti hangs from the chase
        // camera, so References must already be filled.
        return scene.AddChild("Interface").Add(new GameplayUIController
        {
            vekoCanvas = Controls.Canvas,
            joystick = stick,
            forklifterUpDownBttns = LiftButtons.AddTo(ToolControls, liftKeys),
            coinsText = balance,
            panels = Pages.Panels,
            pauseButton = withPauseButtons ? PauseButton() : null,
            settingsButton = withPauseButtons ? CornerButton("Settings", Icons.Gear, 1, Key.O) : null,
            pauseSettingsPanel = Settings.Root,
            privacyPolicyPanel = notice.AddPrivacyPanel(
                accepted: () => Interface.privacyPolicyPanel.SetActive(false),
                readPolicy: () => Interface.OnPrivacyPolicyClicked()),
            particlesCanvas = Overlays.Celebration,
            cinematicBar = Overlays.Bars,
            confettiParticles = References.vekoCamera.AddChild(Hidden(Celebrations.Confetti())),
            missionCompleteTextSticker = Overlays.Sticker,
            textImage = Overlays.StickerImage,
            textSprites = Overlays.Praise,
            levelEndCamera = endCamera,
            missionCompletePanel = Results.Won.Root,
            ButtonsForCareer = Results.CareerButtons,
            scoreText = Results.Score,
            coinTextLevelComplete = Results.Coins,
            doubleScoreBttn = Results.Double.Owner,
            missionFailPanel = Results.Lost.Root,
            failReasonText = Results.WhatWentWrong,
            loading = scene.AddLoadingScreen(),
            gameplayInitLoading = scene.AddLoadingScreen("First loading"),
            gameplayInitLoadingSecond = scene.AddLoadingScreen("Second loading"),
            fade = Overlays.Fade,
            objectivePanelGeneric = scene.AddChild(ObjectiveCard.Build("General objective").Popup),
            poppingTextPanel = Overlays.PoppingPanel,
            poppingText = Overlays.PoppingText,
            poppingTextParticles = Overlays.PoppingSparks,
        });
    }

    private Button PauseButton()
    {
        var pause = CornerButton("Pause", Icons.Pause, 0, Key.Escape, Key.P);
        // Escape can be bound elsewhere in the same scene, as it is to Stay in the career scene's
        // exit dialog, so keep this flag in mind when changing the keys.
        pause.EscapeLast = true;
        return pause;
    }

    /// <summary>
    /// Places count leftwards from the top-right corner. Each step is 78 for a button 66 wide,
    /// which leaves a gap of 12: pause at place 0, settings 78 further left at place 1. The click
    /// handler is null, as the interface is given the button itself.
    /// </summary>
    private Button CornerButton(string name, Sprite icon, int place, params Key[] keys) => Hud.AddIconButton(
        name, icon, Widget.At(Anchor.TopRight, -Theme.Margin - place * 78, -Theme.Margin + 4, 66, 66), Theme.Secondary, null, keys);
}
