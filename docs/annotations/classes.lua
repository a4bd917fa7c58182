---@meta
-- Written by scripts/update-lua-docs from the marks and the comments in the code.

Engine = {}
Morvane = {}
Ostrel = {}
System = {}
Zq = {}
vornix = {}
vornix.opt = {}
vornix.opt.bake = {}

---The one ad service that the scripts see. It answers through their module of the same name and three watchers.
---@class AdsManager
---@field New fun(): AdsManager
---@field Instance AdsManager
---@field InterstitialAdShowState (fun(obj: boolean))? Told true when an interstitial opens, and false when it closes or fails to show.
---@field WatchVideoShow (fun(obj: boolean))? Told the same as WatchVideoShowState, right after it.
---@field WatchVideoShowState (fun(obj: boolean))? Told true when a rewarded ad is about to show, and false when it closes or cannot show.
---@field AdRevenuePaid fun(self: AdsManager, adUnitId: string?, info: table<string, any>?)
---@field HandleOnAdClosed fun(self: AdsManager)
---@field HandleOnAdFailedToLoad fun(self: AdsManager)
---@field HandleOnAdLoaded fun(self: AdsManager)
---@field HandleOnAdOnAdClick fun(self: AdsManager)
---@field HandleOnAdOpened fun(self: AdsManager)
---@field HandleOnAdShowFailed fun(self: AdsManager)
---@field HandleRewardBaseVideoCanNotShow fun(self: AdsManager)
---@field HandleRewardBasedVideoClosed fun(self: AdsManager)
---@field HandleRewardBasedVideoFailedToLoaded fun(self: AdsManager)
---@field HandleRewardBasedVideoLeftApplication fun(self: AdsManager)
---@field HandleRewardBasedVideoLoaded fun(self: AdsManager)
---@field HandleRewardBasedVideoOpened fun(self: AdsManager)
---@field HandleRewardBasedVideoRewarded fun(self: AdsManager, isHaveVideoReward: boolean)
---@field HandleRewardBasedVideoShowFailed fun(self: AdsManager)
---@field HandleRewardBasedVideoStarted fun(self: AdsManager)
---@field HiddenBannnerAd fun(self: AdsManager)
---@field Init fun(self: AdsManager, isAgreedGDPRPolicy: boolean, ADTAppeky: string, ADTInterId?: string, ADTVideoId?: string) Starts the ads with the player's consent. The key and the unit ids come from the settings.
---@field OnApplicationPause fun(self: AdsManager, isPaused: boolean)
---@field RequestBannerAd fun(self: AdsManager, adUnitId: string?) Does nothing: the game shows no banners.
---@field RequestInterstitialAd fun(self: AdsManager)
---@field RequestRewardVideoAd fun(self: AdsManager, adUnitId: string?) Does nothing: rewarded ads load by themselves.
---@field ShowBannerAd fun(self: AdsManager)
---@field ShowInterstitialAd fun(self: AdsManager, scene: integer): boolean
---@field ShowRewardVideoAd fun(self: AdsManager, scene1?: integer, cid?: integer, completion?: integer, retry_show?: integer): boolean False when no ad is ready; nothing else follows then.
---@field checkInterstitialAdIsReady fun(self: AdsManager, param?: string): boolean
---@field checkRewardedVideoAdIsReady fun(self: AdsManager, param?: string): boolean
AdsManager = {}

---Questions to animators and clip players, for the scripts.
---@class AnimationUtilities
---@field GetAllAnimationClipName fun(animator: Engine.Animator?): string
---@field GetAnimtorClipName fun(animator: Engine.Animator?, index: integer): string
---@field GetCurrentAnimatorClipName fun(animator: Engine.Animator): string
---@field IsPlaying fun(animation: Engine.ClipPlayer?): boolean
---@field IsPlaying fun(animator: Engine.Animator?): boolean
---@field YieldAniFinish fun(animator: Engine.Animator?, aniName: string, action: (fun())?, targetTime?: number): IEnumerator Waits until a state is past a normalized time, then acts; ends with the animator.
AnimationUtilities = {}

---Attribution events, for the scripts.
---@class AppsFlyerAnalytics
---@field sendEvent fun(eventName: string, table: table?)
---@field setCustomerUserId fun(customUserId: string)
AppsFlyerAnalytics = {}

---Loads and unloads scenes additively, one request at a time. Its object must outlive the scenes it unloads.
---@class AsyncSceneManager: Engine.Component
---@field LuaAsyncLoad fun(sceneName: string, type: integer, autoUnload: boolean, luaFunc: function?)
AsyncSceneManager = {}

---The base of the framework's components: the facade and each manager are a property away.
---@class Base: Engine.Component
Base = {}

---Toggles the big map's view from above.
---@class BigMapVirtualCameraController: Engine.Component
---@field godVirtualCamera Engine.VirtualCamera?
---@field virtualCameraControl VirtualCameraControl?
---@field SwitchGodVirtualCamera fun(self: BigMapVirtualCameraController)
BigMapVirtualCameraController = {}

---One part of a building, named by its id. Its outline and tips show whether it can be built.
---@class BuildPartController: Engine.Component
---@field PrePartIds HostList<integer>? The parts that come first. Ids below 1 are blanks, and a list of blanks alone locks the part.
---@field TipShowDependPartId integer The part that must be placed before this one's tips show at all; none below 1.
---@field GetBuildId fun(self: BuildPartController): integer
---@field GetShowDependPartId fun(self: BuildPartController): integer
---@field IsAllPrePartFinish fun(self: BuildPartController): boolean
---@field RefreshPartTipItemStatus fun(self: BuildPartController)
---@field RefreshShowStatus fun(self: BuildPartController)
---@field SetOutLineShowStatus fun(self: BuildPartController, isShow: boolean)
---@field SetTipItemShowStatus fun(self: BuildPartController, isShow: boolean)
BuildPartController = {}

---What a message of the content update reports or asks. The scripts rely on the numbers.
---@enum BundleCode
BundleCode = {
    None = 0,
    Start = 1,
    NetUnavailable = 2,
    MobileSignals = 3,
    NewUpdate = 4,
    DecompressStart = 5,
    Decompressing = 6,
    DecompressDone = 7,
    ResourceLost = 8,
    MemoryFull = 9,
    DiskFull = 10,
    DownloadStart = 11,
    Downloading = 12,
    DownloadDone = 13,
    DownloadCancel = 14,
    DataLoadStart = 15,
    DataLoading = 16,
    DataLoadDone = 17,
    AllDone = 19,
    DownloadMap = 20,
    DownloadMaping = 21,
    DownloadMapFinish = 22,
}

---Loads assets, atlas sprites and scenes from the bundles in the content folder. An asset is either kept until
---`BundleLoadManager.OnClear` or releasable by `BundleLoadManager.OnRelease`.
---@class BundleLoadManager
---@field CheckBundleLacksDetails fun(bundle: any): table?
---@field DownloadBundles fun(bundle: any, callback: function?, failCallback: function?, lacked: boolean): boolean The script's form, in which the two sizes arrive as decimal texts.
---@field DownloadBundles fun(bundle: any, callback: (fun(arg1: BundleCode, arg2: integer, arg3: integer))?, failCallback: (fun())?, lacked: boolean): boolean Fetches what the bundles lack or, without `lacked`, exactly those named, in place of any download under way. False when there is nothing to fetch.
---@field GetBundleDependencies fun(bundle: any): HostList<string>
---@field GetBundleDependencies fun(manifest: Engine.BundleManifest?, bundle: any): HostList<string> The bundles asked for, each followed by those it needs, without repeats.
---@field GetBundleLacks fun(bundle: any): HostList<string>
---@field LoadAsset fun(name: string, isDontDestory: boolean): Engine.EngineObject?
---@field LoadAssetAltas fun(name: string?, altas: string, type: HostType?, isDontDestory: boolean): Engine.EngineObject?
---@field LoadAssetAltasSpr fun(name: string?, altas: string): Engine.Sprite?
---@field LoadAssetAsync fun(loadProgress: (fun(obj: number))?, loadError: (fun(obj: boolean))?): IEnumerator The routine that loads the manifest, before which no asset can be loaded.
---@field LoadAssetType fun(name: string, type: HostType?, isDontDestory: boolean): Engine.EngineObject? Only the file name without its extension counts: it names the bundle and its asset.
---@field LoadBundleScene fun(sceneName: string, func: function?)
---@field LoadBundleSceneAsync fun(sceneName: string, loadSceneMode: integer, func: function?)
---@field LoadBundleSceneAsync fun(sceneName: string, loadSceneMode: integer, action: (fun(arg1: string, arg2: boolean, arg3: number))?)
---@field LoadScene fun(sceneName: string): Engine.SceneOperation? Opens the scene's bundle and starts loading the scene in place of all others.
---@field LoadSceneAsync fun(sceneName: string): IEnumerator The routine that opens a scene's bundle; it does not load the scene.
---@field OnClear fun() Unloads every bundle with its objects, and forgets the manifest.
---@field OnRelease fun() Destroys the releasable assets, the dependencies that only they need, and every atlas sprite.
---@field OnSceneLoadFinish fun(sceneName: string)
---@field OnUnloadAllScene fun()
---@field OnUnloadScene fun(sceneName: string) Unloads the bundles of all scenes but this one and those still loading: a script may begin its next switch the moment it hears that this one is done.
---@field StopDownload fun()
---@field _LoadBundleSceneAsync fun(sceneName: string, loadSceneMode: integer, func: function?): IEnumerator
---@field _LoadBundleSceneAsync fun(sceneName: string, loadSceneMode: integer, action: (fun(arg1: string, arg2: boolean, arg3: number))?): IEnumerator The host's switch shows the scene "Loading" meanwhile.
BundleLoadManager = {}

---The update controller. It brings the content up to date before the scripts start, and fetches bundles for them
---later, by running its state components one at a time.
---@class BundleManager: Engine.Component
---@field CurrentState integer The state entered last.
---@field DeleteBundleConfigs HostMap<string, string>? The stale bundles of this run: name to file path.
---@field DownLoadController BundleDownLoadController
---@field DownloadSize integer How many transfers may run at once.
---@field Instance BundleManager?
---@field IsDecompressFinished boolean
---@field IsDownloadBundleRes boolean Whether the run under way is one that a script asked for.
---@field IsFinished boolean
---@field IsMobileNetWorkAvailable boolean The player's answer to the question about mobile data.
---@field LocalBundleConfigs JsonObject
---@field LocalBundleVersion string?
---@field OnDecompressEnter (fun())?
---@field OnDecompressFinished (fun())?
---@field OnDecompressProgress (fun(obj: number))?
---@field OnDownloadBundleRes (fun(arg1: BundleCode, arg2: integer, arg3: integer))? Tells the caller of an on-demand run the code, the bytes had and the bytes in total.
---@field OnDownloadEnter (fun(arg1: integer, arg2: integer))? Called with the bytes had and the bytes in total.
---@field OnDownloadFail (fun())?
---@field OnDownloadFinished (fun())?
---@field OnDownloadProgress (fun(obj: number))?
---@field OnEnter (fun())?
---@field OnFinished (fun())?
---@field OnLoadDataEnter (fun())?
---@field OnLoadDataFinished (fun())?
---@field OnLoadDataProgress (fun(obj: number))?
---@field ServerBundleConfigs JsonObject
---@field ServerBundleVersion string?
---@field ChangeState fun(self: BundleManager, state: integer) Enters a state, which may enter further ones before this returns.
---@field Clear fun(self: BundleManager) Forgets the state, the answer about mobile data and every loaded asset.
---@field DownloadBundle fun(self: BundleManager, puzzle: string?) Does nothing, but scripts call it.
---@field GetBundleConfig fun(key: string): JsonObject?
---@field GetBundleSize fun(key: string): integer
---@field GetServerBundleMapConfig fun(self: BundleManager, name: string): JsonObject?
---@field IsBundleMapDownload fun(self: BundleManager, name: string): boolean
---@field LoadScene fun(sceneName: string, func: function?)
---@field LoadSceneAsync fun(sceneName: string, loadSceneMode: integer, func: function?)
---@field LoadSceneAsync fun(sceneName: string, loadSceneMode: integer, action: (fun(arg1: string, arg2: boolean, arg3: number))?)
---@field OnCheck fun(self: BundleManager) Starts a start-up run, whatever state the controller is in.
---@field OnRefreshBundleConfigs fun(self: BundleManager): IEnumerator Replaces the local config file: at once if it can, but at most once a frame.
---@field OnUpdateBundleConfigs fun(self: BundleManager, keys: string[]) Drops bundles from the local config.
---@field OnUpdateBundleConfigs fun(self: BundleManager, key: string, entry: JsonObject) Records a bundle in the local config.
---@field OnUpdateBundleConfigs fun(self: BundleManager) Records that the device now holds the host's bundle version.
---@field SetBundleDecompress fun(b: boolean)
---@field StopDownLoad fun()
BundleManager = {}

---Tells of a press that is held still or pulled up or down, as when an item is taken out of a row.
---@class ButtonExtent: Engine.Component
---@field m_VerticalDrag ButtonExtent.ButtonClickedEvent?
---@field CheckMouseOffValue fun(self: ButtonExtent)
---@field OnPointerDown fun(self: ButtonExtent, pointer: Engine.PointerEvent?)
ButtonExtent = {}

---@class ButtonExtent.ButtonClickedEvent: Engine.Signal
ButtonExtent.ButtonClickedEvent = {}

---Tells of a press that is pulled sideways, whatever the signal's name says.
---@class ButtonExtentExtendAlpha: Engine.Component
---@field m_VerticalDrag ButtonExtentExtendAlpha.ButtonClickedEvent?
---@field CheckMouseOffValue fun(self: ButtonExtentExtendAlpha)
---@field OnPointerDown fun(self: ButtonExtentExtendAlpha, pointer: Engine.PointerEvent?)
ButtonExtentExtendAlpha = {}

---@class ButtonExtentExtendAlpha.ButtonClickedEvent: Engine.Signal
ButtonExtentExtendAlpha.ButtonClickedEvent = {}

---The way the camera faces in a DIY room.
---@enum CamDirection
CamDirection = {
    Direction_Front = 1,
    Direction_Left = 2,
    Direction_Back = 3,
    Direction_Right = 4,
}

---The camera rig of a DIY room.
---@class CameraControl: Engine.Component
---@field IdealDistance number
---@field IdealPanOffset Engine.Vector3
---@field IdealPitch number
---@field IdealYaw number
---@field Trans Engine.Transform
---@field allowPanning boolean
---@field autoRotateSpeed number The idle turn, in degrees a second.
---@field autoSpeedfactor number Scripted moves ease this many times slower than gestures.
---@field camera Engine.Camera?
---@field isAutoRotate boolean
---@field isFreeView boolean One finger turns the view freely, instead of from wall to wall.
---@field isInstallGesture boolean
---@field isPitchFreeView boolean One finger changes the pitch even outside free view.
---@field isTwoFingerMove boolean Panning is allowed, with however many fingers.
---@field maxDistance number
---@field maxPitch number
---@field minDistance number
---@field minPitch number
---@field panningSensitivity number
---@field pitchSensitivity number Degrees for a centimetre of drag.
---@field scalingFactor number
---@field smoothOrbitSpeed number Ease rates, per second.
---@field smoothPanningSpeed number Ease rates, per second.
---@field smoothZoomSpeed number Ease rates, per second.
---@field target Engine.Transform? The point that the view turns around.
---@field x_Axis Engine.Transform?
---@field y_Axis Engine.Transform? The pivot, which takes the rig's angles and the target's local position.
---@field yawSensitivity number Degrees for a centimetre of drag.
---@field z_Axis Engine.Transform? Shifts the picture sideways, in a rig that was initialised with an offset.
---@field FinishDiyPuzzle fun(self: CameraControl) The view of a finished room: free, and turning by itself.
---@field GetCameraFreeMode fun(self: CameraControl): boolean
---@field Init fun(self: CameraControl, pos: Engine.Vector3, angle: Engine.Vector3, fieldOfView: number, isNeedOffset: boolean) Places the rig. The first call also sets the view that a reset returns to.
---@field IsCanControl fun(self: CameraControl): boolean
---@field LookCameraPtichAt fun(self: CameraControl, angleStr: string) "2_30" only lowers the pitch to 30 degrees; any other first number only raises it.
---@field ResetCameraControl fun(self: CameraControl) Gives control back, and returns to the start view in the next frame.
---@field ResetPanning fun(self: CameraControl)
---@field RestoreOrigin fun(self: CameraControl)
---@field SetAutoRoation fun(self: CameraControl) Ends the scripted moves: what is left eases at the usual rate, and the idle turn resumes.
---@field SetBoundary fun(self: CameraControl, boundary: Engine.Vector3)
---@field SetCameraAngle fun(self: CameraControl, angle: Engine.Vector3)
---@field SetCameraAngleAndFieldOfView fun(self: CameraControl, angle: Engine.Vector3, fieldOfView: number)
---@field SetCameraConfiguration fun(self: CameraControl, pos: Engine.Vector3, angle: Engine.Vector3, fieldOfView: number)
---@field SetCameraFieldOfView fun(self: CameraControl, fieldOfView: number)
---@field SetCameraFieldOfViewWithoutDelay fun(self: CameraControl, fieldOfView: number)
---@field SetCameraFreeMode fun(self: CameraControl, isFreeView: boolean)
---@field SetCameraPitch fun(self: CameraControl, minPitch: integer, maxPitch: integer)
---@field SetCameraPitchFreeModel fun(self: CameraControl, isPitchFreeView: boolean)
---@field SetCameraPosition fun(self: CameraControl, pos: Engine.Vector3)
---@field SetCanControl fun(self: CameraControl, canControl: boolean)
---@field SetIsCanTwoFingerScale fun(self: CameraControl, isCanScale: boolean) False freezes the shown zoom; a pinch still changes the ideal one.
---@field SetIsYCanAutoRotate fun(self: CameraControl, isCanAutoRotate: boolean) False levels the view and turns it to the front. True does nothing.
---@field SetListenerOperate fun(self: CameraControl, isListenerOperate: boolean)
---@field SetSingleMove fun(self: CameraControl, isMove: boolean) Makes one finger pan instead of turn.
---@field SetSpeedfactor fun(self: CameraControl, value: number)
---@field SetStopControl fun(self: CameraControl)
---@field SetTwoFingerMove fun(self: CameraControl, isTwoFingerMove: boolean)
CameraControl = {}

---The scripts' handle on a DIY room's rig. It also tells the world which wall the camera faces.
---@class DiyMapVirtualCameraController: Engine.Component
---@field virtualPuzzleCameraControl CameraControl?
---@field ChangeCameraModel fun(self: DiyMapVirtualCameraController, canControl: boolean)
---@field FinishDiyPuzzle fun(self: DiyMapVirtualCameraController)
---@field InitCameraInfo fun(self: DiyMapVirtualCameraController, pos: Engine.Vector3, angle: Engine.Vector3, fieldOfView: number, isNeedOffset: boolean)
---@field IsCanControl fun(self: DiyMapVirtualCameraController): boolean
---@field LookCameraPtichAt fun(self: DiyMapVirtualCameraController, angle: string)
---@field ResetPuzzleVirtualCamera fun(self: DiyMapVirtualCameraController)
---@field RestoreOrigin fun(self: DiyMapVirtualCameraController)
---@field SetCameraAngle fun(self: DiyMapVirtualCameraController, angle: Engine.Vector3)
---@field SetCameraAngleAndFieldOfView fun(self: DiyMapVirtualCameraController, angle: Engine.Vector3, fieldOfView: number)
---@field SetCameraConfiguration fun(self: DiyMapVirtualCameraController, pos: Engine.Vector3, angle: Engine.Vector3, fieldOfView: number)
---@field SetCameraFieldOfView fun(self: DiyMapVirtualCameraController, fieldOfView: number)
---@field SetCameraFieldOfViewWithoutDelay fun(self: DiyMapVirtualCameraController, fieldOfView: number)
---@field SetCameraFreeMode fun(self: DiyMapVirtualCameraController, isFreeMode: boolean)
---@field SetCameraPitch fun(self: DiyMapVirtualCameraController, minPitch: integer, maxPitch: integer)
---@field SetCameraPosition fun(self: DiyMapVirtualCameraController, pos: Engine.Vector3)
---@field SetCanControl fun(self: DiyMapVirtualCameraController, canControl: boolean)
---@field SetChooseInfo fun(self: DiyMapVirtualCameraController, name: string?)
---@field SetDecorationMode fun(self: DiyMapVirtualCameraController, isDecorationMode: boolean)
---@field SetGodVirtualCameraMode fun(self: DiyMapVirtualCameraController, isGodView: boolean)
---@field SetIsCanTwoFingerScale fun(self: DiyMapVirtualCameraController, isCanTwoFingerScale: boolean)
---@field SetIsYCanAutoRotate fun(self: DiyMapVirtualCameraController, isCanAutoRotate: boolean)
---@field SetListenerOperate fun(self: DiyMapVirtualCameraController, isListenerOperate: boolean)
---@field SetSingleMove fun(self: DiyMapVirtualCameraController, isSingleMove: boolean)
---@field SetSpeedfactor fun(self: DiyMapVirtualCameraController, value: number)
---@field SetTwoFingerMove fun(self: DiyMapVirtualCameraController, isTwoFingerMove: boolean)
DiyMapVirtualCameraController = {}

---Reports a sideways swipe to the nearest scripted ancestor: once a tenth of a second into it, and again at its end.
---@class DragDirection: Engine.Component
---@field IsDraging fun(self: DragDirection): boolean
---@field OnBeginDrag fun(self: DragDirection, pointer: Engine.PointerEvent)
---@field OnDrag fun(self: DragDirection, pointer: Engine.PointerEvent)
---@field OnEndDrag fun(self: DragDirection, pointer: Engine.PointerEvent?)
DragDirection = {}

---Where something sits in a larger box.
---@enum Engine.Alignment
Engine.Alignment = {
    TopLeft = 0,
    Top = 1,
    TopRight = 2,
    Left = 3,
    Center = 4,
    Right = 5,
    BottomLeft = 6,
    Bottom = 7,
    BottomRight = 8,
}

---Fades everything on and below its object, and can take it all out of the pointer's reach.
---@class Engine.AlphaGroup: Engine.Component
---@field Alpha number
---@field Area Engine.AnchoredRect
---@field CatchesPointer boolean When off, the pointer passes through to what lies behind.
---@field Interactable boolean When off, the controls in the group still catch the pointer but do not act.
---@field FadeTo fun(self: Engine.AlphaGroup, alpha: number, seconds: number): Engine.Tween
Engine.AlphaGroup = {}

---An object's rectangle on a canvas, tied to its parent's by anchors. It drives the x and y of the transform, and
---follows when something else moves that.
---@class Engine.AnchoredRect: Engine.Component
---@field AnchorMax Engine.Vector2
---@field AnchorMin Engine.Vector2 The anchors' lower left corner, in shares of the parent's rectangle.
---@field OffsetMax Engine.Vector2
---@field OffsetMin Engine.Vector2 The lower left corner's distance from its anchor. Setting it moves only this corner.
---@field Parent Engine.AnchoredRect?
---@field Pivot Engine.Vector2 Where the object's origin lies, in shares of its own rectangle.
---@field Position Engine.Vector2 The pivot's distance from the matching point between the anchors.
---@field Rect Engine.Rect The rectangle in the object's own space.
---@field ScreenRect Engine.Rect The upright box around the rectangle, in screen pixels.
---@field Size Engine.Vector2 The size beyond the anchors; the whole size while they meet in one point.
---@field Stretch fun(self: Engine.AnchoredRect, margin?: number) Fills the parent's rectangle, less a margin all round.
---@field ToLocal fun(self: Engine.AnchoredRect, screenPoint: Engine.Vector2): Engine.Vector2 A point of the screen in the object's own space.
Engine.AnchoredRect = {}

---What clips and tween players can change on an object. Poses are local, rotations Euler angles.
---@enum Engine.AnimatedProperty
Engine.AnimatedProperty = {
    Position = 0,
    Rotation = 1,
    Scale = 2,
    ---Of the object's UI graphic or sprite, else of its own copy of its material.
    Color = 3,
    ---Of the object's alpha group, else of its colour.
    Alpha = 4,
    ---On from 1 upwards, off below.
    Active = 5,
}

---Key frames for an object and those below it, and calls to make on the way.
---@class Engine.AnimationClip: Engine.Asset
---@field Length number In seconds, up to the last key or event.
---@field Loops boolean
Engine.AnimationClip = {}

---Plays the states of a controller on its object.
---@class Engine.Animator: Engine.Component
---@field Clip Engine.AnimationClip?
---@field NormalizedTime number How often the current state has played. It runs on past 1 whether or not the clip loops.
---@field Speed number
---@field State string The current state's name; empty in none.
---@field Play fun(self: Engine.Animator, stateName: string, normalizedTime?: number) Starts a state anew and takes its pose at once. An unknown name is only logged.
Engine.Animator = {}

---Data that scene objects share, such as a mesh or a picture. It belongs to no scene.
---@class Engine.Asset: Engine.EngineObject
Engine.Asset = {}

---A scene's sky, ambient light and haze. Of several, the active scene's holds.
---@class Engine.Atmosphere: Engine.Component
---@field AmbientAbove Engine.Color Ambient light on surfaces that face up.
---@field AmbientBelow Engine.Color
---@field HazeEnd number Lit surfaces fade into the horizon's colour between these distances; not when the end is 0.
---@field HazeStart number Lit surfaces fade into the horizon's colour between these distances; not when the end is 0.
---@field Horizon Engine.Color
---@field Nadir Engine.Color The sky's colour straight down.
---@field Zenith Engine.Color
---@field SetAmbient fun(color: Engine.Color) Lights the active scene evenly from all sides, giving it an atmosphere if there is none.
Engine.Atmosphere = {}

---@enum Engine.AvoidanceQuality
Engine.AvoidanceQuality = {
    None = 0,
    Low = 1,
    High = 2,
}

---@class Engine.BooleanSignal
---@field Add fun(self: Engine.BooleanSignal, listener: fun(obj: boolean))
---@field Clear fun(self: Engine.BooleanSignal)
---@field Raise fun(self: Engine.BooleanSignal, value: boolean)
---@field Remove fun(self: Engine.BooleanSignal, listener: fun(obj: boolean))
Engine.BooleanSignal = {}

---A box along the axes.
---@class Engine.Bounds
---@field New fun(): Engine.Bounds
---@field New fun(Center: Engine.Vector3, Size: Engine.Vector3): Engine.Bounds A box along the axes.
---@field Center Engine.Vector3
---@field Extents Engine.Vector3
---@field Max Engine.Vector3
---@field Min Engine.Vector3
---@field Size Engine.Vector3
---@field FromCorners fun(min: Engine.Vector3, max: Engine.Vector3): Engine.Bounds
---@field Including fun(self: Engine.Bounds, other: Engine.Bounds): Engine.Bounds
Engine.Bounds = {}

---@class Engine.BoxCollider: Engine.Collider
---@field Center Engine.Vector3
---@field Size Engine.Vector3
Engine.BoxCollider = {}

---The bundles of one build, and what each needs.
---@class Engine.BundleManifest: Engine.Asset
---@field AssetName string The manifest's name inside its bundle.
---@field Bundles HostList<string>
---@field DependenciesOf fun(self: Engine.BundleManifest, bundle: string): HostList<string> The direct and indirect dependencies; none for an unknown name.
Engine.BundleManifest = {}

---@class Engine.Button: Engine.Control
---@field Clicked Engine.Signal
---@field OnPointerClick fun(self: Engine.Button, pointer: Engine.PointerEvent)
---@field OnSubmit fun(self: Engine.Button, pointer: Engine.PointerEvent)
Engine.Button = {}

---Looks along its object's forward and draws what it sees, into the window or a render texture.
---@class Engine.Camera: Engine.Component
---@field All HostList<Engine.Camera> The enabled cameras of active objects, in the order in which they draw.
---@field Aspect number
---@field Background Engine.Color
---@field Clear Engine.ClearMode
---@field CullingMask integer Bit n shows layer n.
---@field Far number
---@field FieldOfView number Vertical, in degrees.
---@field HalfHeight number Half the height of an orthographic view, in world units.
---@field Main Engine.Camera? The first enabled camera tagged "MainCamera".
---@field MainTag string
---@field NarrowestAspect number In a picture narrower than this width over height, the view grows taller instead of losing its sides. 0 keeps the vertical field as it is.
---@field Near number
---@field Order number Cameras draw from the lowest order to the highest.
---@field Orthographic boolean
---@field PixelHeight integer
---@field PixelWidth integer
---@field Target Engine.RenderTexture?
---@field HalfSizeAt fun(self: Engine.Camera, distance: number): Engine.Vector2 Half the width and height of the view at a distance ahead, in world units.
---@field ScreenRay fun(self: Engine.Camera, point: Engine.Vector2): Engine.Ray The ray through a screen point, from the near plane on.
---@field ScreenToWorld fun(self: Engine.Camera, point: Engine.Vector3): Engine.Vector3
---@field Sees fun(self: Engine.Camera, layer: integer): boolean
---@field WorldToScreen fun(self: Engine.Camera, point: Engine.Vector3): Engine.Vector3
Engine.Camera = {}

---Keeps its camera at the live virtual camera, and glides over when another goes live.
---@class Engine.CameraDirector: Engine.Component
---@field BlendSeconds number
---@field IsBlending boolean
Engine.CameraDirector = {}

---The root of a piece of UI. It covers the screen, above all cameras, and world positions on it are screen pixels. A
---canvas inside another serves only to give its part a sort order of its own.
---@class Engine.Canvas: Engine.Component
---@field Area Engine.AnchoredRect
---@field OverrideSorting boolean Inside another canvas: sort by the own order, free of the clipping around it.
---@field PixelSize Engine.Vector2
---@field Root Engine.Canvas The outermost canvas around this one, which may be itself.
---@field ScaleFactor number Screen pixels to a unit.
---@field SortOrder integer Higher orders are drawn later; among equals, the canvas enabled later.
Engine.Canvas = {}

---Scales its canvas so that a layout made for one screen size suits any.
---@class Engine.CanvasScaler: Engine.Component
---@field Match Engine.ScaleMatch
---@field ReferenceSize Engine.Vector2
---@field ScaleFactor number
Engine.CanvasScaler = {}

---A capsule along the object's y axis.
---@class Engine.CapsuleCollider: Engine.Collider
---@field Center Engine.Vector3
---@field Height number From tip to tip.
---@field Radius number
Engine.CapsuleCollider = {}

---An upright capsule that slides along what is in its way, collides with it, and sets off triggers.
---@class Engine.CharacterMover: Engine.CapsuleCollider
---@field IsGrounded boolean Whether the last move ended pressed against ground.
---@field SteepestSlope number The steepest slope it can stand on and walk up, in degrees.
---@field Move fun(self: Engine.CharacterMover, offset: Engine.Vector3) Moves as far as the world allows. Gravity is the caller's to add.
Engine.CharacterMover = {}

---Keeps its virtual camera trailing a character, and turns it as the character's input source says.
---@class Engine.ChaseCamera: Engine.Component
---@field Distance number
---@field MaxPitch number
---@field MinPitch number
---@field Offset Engine.Vector3 The point looked at, from the target's position.
---@field Pitch number
---@field Stiffness number How quickly it catches up, per second.
---@field Target Engine.Transform?
---@field TurnSensitivity number Degrees for each unit of the input source's view.
---@field Yaw number
Engine.ChaseCamera = {}

---What a camera wipes before it draws.
---@enum Engine.ClearMode
Engine.ClearMode = {
    Sky = 0,
    Color = 1,
    Depth = 2,
    Nothing = 3,
}

---Plays clips by name, for objects that need no states.
---@class Engine.ClipPlayer: Engine.Component
---@field Clips HostList<Engine.AnimationClip>
---@field IsPlaying boolean
---@field PlaysOnEnable boolean Whether the first clip plays each time the component is enabled.
---@field Play fun(self: Engine.ClipPlayer, clipName?: string) Plays a clip from its start, the first if none is named. An unknown name is logged.
---@field Stop fun(self: Engine.ClipPlayer)
Engine.ClipPlayer = {}

---Cuts everything below its object to the object's rectangle, for the eye and for the pointer.
---@class Engine.Clipper: Engine.Component
---@field Area Engine.AnchoredRect
Engine.Clipper = {}

---A shape in the physical world: solid, or a trigger that only notices what is inside. Two colliders meet only if one
---of them travels, which is to say that a rigid body carries it or that it is a character's.
---@class Engine.Collider: Engine.Component
---@field IsTrigger boolean
Engine.Collider = {}

---Two solid colliders in touch, as one of them sees it.
---@class Engine.Collision
---@field Collider Engine.Collider The other collider.
---@field Normal Engine.Vector3 Points away from the other collider.
---@field Point Engine.Vector3
---@field SceneObject Engine.SceneObject The other collider's object.
Engine.Collision = {}

---An sRGB colour with straight alpha; each channel runs from 0 to 1.
---@class Engine.Color
---@field New fun(): Engine.Color
---@field New fun(R: number, G: number, B: number, A?: number): Engine.Color An sRGB colour with straight alpha; each channel runs from 0 to 1.
---@field A number
---@field B number
---@field Black Engine.Color
---@field Clear Engine.Color
---@field G number
---@field R number
---@field White Engine.Color
---@field From fun(channels: Engine.Vector4): Engine.Color
---@field FromBytes fun(r: integer, g: integer, b: integer, a?: integer): Engine.Color
---@field Lerp fun(a: Engine.Color, b: Engine.Color, t: number): Engine.Color
---@field Parse fun(text: string): Engine.Color
---@field ToVector fun(self: Engine.Color): Engine.Vector4
---@field WithAlpha fun(self: Engine.Color, alpha: number): Engine.Color
---@operator mul(Engine.Color): Engine.Color
Engine.Color = {}

---Behaviour on a scene object. The engine calls the hooks that a subclass overrides, and no others.
---@class Engine.Component: Engine.EngineObject
---@field Enabled boolean
---@field IsRunning boolean Enabled on an active object: true between `Component.OnEnable` and `Component.OnDisable`.
---@field SceneObject Engine.SceneObject The owner. It is set right after the constructor, before any hook.
---@field Transform Engine.Transform
---@field CallAfter fun(self: Engine.Component, method: string, seconds: number)
---@field CallRepeating fun(self: Engine.Component, method: string, firstDelay: number, interval: number)
---@field CancelCalls fun(self: Engine.Component, method?: string) Cancels the pending calls of one method, or of all.
---@field Get fun(self: Engine.Component, type: HostType): Engine.Component?
---@field GetInChildren fun(self: Engine.Component, type: HostType, includeInactive?: boolean): Engine.Component?
---@field GetInParents fun(self: Engine.Component, type: HostType): Engine.Component?
---@field IsCallPending fun(self: Engine.Component, method?: string): boolean
---@field StartRoutine fun(self: Engine.Component, steps: IEnumerator): Engine.Routine Runs a routine up to its first wait. It goes on while the component is disabled, and stops when the object is switched off or the component destroyed.
---@field StopRoutines fun(self: Engine.Component)
Engine.Component = {}

---How the device reaches the network.
---@class Engine.Connectivity
---@field Current Engine.Reachability
Engine.Connectivity = {}

---A widget that the player works. Its face darkens under the pointer and dims when switched off.
---@class Engine.Control: Engine.Component
---@field Area Engine.AnchoredRect
---@field Face Engine.Graphic? The graphic that shows the state; by default the one on the same object.
---@field Interactable boolean
---@field IsUsable boolean Enabled and interactable, as is every group around it.
---@field ShowsState boolean Off for a control whose looks another component sees to.
---@field OnPointerDown fun(self: Engine.Control, pointer: Engine.PointerEvent)
---@field OnPointerEnter fun(self: Engine.Control, pointer: Engine.PointerEvent)
---@field OnPointerExit fun(self: Engine.Control, pointer: Engine.PointerEvent)
---@field OnPointerUp fun(self: Engine.Control, pointer: Engine.PointerEvent)
Engine.Control = {}

---A choice among texts. A click opens their list, which looks like the face and the caption.
---@class Engine.DropDown: Engine.Control
---@field Caption Engine.Text? Shows the chosen option.
---@field Changed Engine.IntegerSignal
---@field Options HostList<string>
---@field Value integer The index of the chosen option.
---@field AddOptions fun(self: Engine.DropDown, options: string[])
---@field OnPointerClick fun(self: Engine.DropDown, pointer: Engine.PointerEvent)
---@field OnSubmit fun(self: Engine.DropDown, pointer: Engine.PointerEvent)
Engine.DropDown = {}

---How a change is paced. "In" curves start slowly, "out" curves end slowly.
---@enum Engine.Ease
Engine.Ease = {
    Linear = 0,
    InQuad = 1,
    OutQuad = 2,
    InOutSine = 3,
    OutQuint = 4,
    InExpo = 5,
    ---Overshoots the end and comes back.
    OutBack = 6,
    ---Darts to the end, recoils a little and settles.
    OutFlash = 7,
}

---Anything whose life the engine manages. Once destroyed it compares equal to null with `==`; `is null`, `?.` and `??`
---see only the reference.
---@class Engine.EngineObject
---@field Id integer Unique in the process, and rising in order of creation.
---@field Name string
---@field Destroy fun(self: Engine.EngineObject, delay?: number) Destroys this at the end of the frame, or of the first frame after a delay in game time.
---@field DestroyNow fun(self: Engine.EngineObject)
Engine.EngineObject = {}

---Euler angles in degrees, applied z, then x, then y. Positive pitch (x) looks down.
---@class Engine.Euler
---@field FromRotation fun(rotation: Engine.Quaternion): Engine.Vector3 Each angle lies in [0, 360). Looking straight up or down, all the turn goes into y.
---@field ToRotation fun(x: number, y: number, z: number): Engine.Quaternion
---@field ToRotation fun(degrees: Engine.Vector3): Engine.Quaternion
Engine.Euler = {}

---The way in which a partly filled image grows.
---@enum Engine.FillDirection
Engine.FillDirection = {
    Right = 0,
    Up = 1,
    Clockwise = 2,
}

---Something drawn in its object's rectangle. Its quads are kept until its looks or its size change.
---@class Engine.Graphic: Engine.Component
---@field Area Engine.AnchoredRect
---@field CatchesPointer boolean
---@field Color Engine.Color
---@field Material Engine.Material? With the shader "Custom/UI-Gray" the graphic is drawn in grey; any other draws it plainly.
---@field OutlineColor Engine.Color
---@field OutlineWidth number
---@field ShadowColor Engine.Color
---@field ShadowOffset Engine.Vector2 No shadow is drawn while this is zero.
---@field FadeTo fun(self: Engine.Graphic, alpha: number, seconds: number): Engine.Tween
---@field TintTo fun(self: Engine.Graphic, end: Engine.Color, seconds: number): Engine.Tween
Engine.Graphic = {}

---A sprite, stretched in nine slices when it has a border; without a sprite, a box of colour.
---@class Engine.Image: Engine.Graphic
---@field CornerRadius number At most half the shorter side counts, so a large radius gives a pill or a disc.
---@field Fill number The share of the image that shows.
---@field FillDirection Engine.FillDirection
---@field KeepAspect boolean Shows the sprite in its own proportions, as large as fits.
---@field ShadowBlur number
---@field Sprite Engine.Sprite?
---@field UseNativeSize fun(self: Engine.Image) Gives the rectangle one unit for each pixel of the sprite.
Engine.Image = {}

---The devices during this frame. A finger or key changes state at most once a frame, so even the shortest tap shows as
---a press in one frame and a release in the next.
---@class Engine.Input
---@field IsPanning boolean Whether the right or middle mouse button is down, which stands for a drag with two fingers.
---@field PointerDelta Engine.Vector2
---@field PointerHeld boolean
---@field PointerPosition Engine.Vector2 Where the mouse, or finger 0, is or last was.
---@field PointerPressed boolean
---@field PointerReleased boolean
---@field TouchCount integer
---@field Wheel number Notches of the wheel in this frame; away from the user is positive.
---@field GetTouch fun(index: integer): Engine.Touch
---@field IsButtonHeld fun(button: Engine.PointerButton): boolean
---@field IsHeld fun(key: Engine.Key): boolean
---@field WasPressed fun(key: Engine.Key): boolean
---@field WasReleased fun(key: Engine.Key): boolean
Engine.Input = {}

---@class Engine.IntegerSignal
---@field Add fun(self: Engine.IntegerSignal, listener: fun(obj: integer))
---@field Clear fun(self: Engine.IntegerSignal)
---@field Raise fun(self: Engine.IntegerSignal, value: integer)
---@field Remove fun(self: Engine.IntegerSignal, listener: fun(obj: integer))
Engine.IntegerSignal = {}

---A stick on the screen, read by the name it is registered under. Its rectangle is its reach.
---@class Engine.Joystick: Engine.Component
---@field Area Engine.AnchoredRect
---@field DeadZone number An axis tilted less than this reads 0, so that a thumb can hold a straight line.
---@field Knob Engine.AnchoredRect? A child anchored at the centre, which shows the tilt.
---@field Movement string The stick of this name also obeys the direction keys.
---@field RegisteredAs string
---@field Axes fun(name: string): Engine.Vector2 The horizontal and vertical axes, from -1 to 1. Zero while no stick of that name is shown, and while a screen above the game holds the keys: a thumb on the stick does not walk what that screen hides.
Engine.Joystick = {}

---The keys that the game tells apart, by meaning: both W and the up arrow are `Key.Up`.
---@enum Engine.Key
Engine.Key = {
    Back = 0,
    Submit = 1,
    Up = 2,
    Down = 3,
    Left = 4,
    Right = 5,
}

---The 32 layers and their names. A mask has bit n for layer n.
---@class Engine.Layers
---@field Count integer
---@field Default integer
---@field Everything integer
---@field UI integer
---@field Find fun(name: string): integer The layer of that name, or -1. Only the two layers that the engine itself uses have names.
---@field InMask fun(layer: integer, mask: integer): boolean
Engine.Layers = {}

---The sun: parallel light along its object's forward. Of several, the active scene's shines.
---@class Engine.Light: Engine.Component
---@field Color Engine.Color
---@field Intensity number
---@field ShadowBlur number The least width of a shadow's soft edge, in world units.
---@field ShadowDistance number How far from the camera shadows reach. The shorter, the sharper they are.
---@field ShadowStrength number From 0, no shadows, to 1, where only ambient light reaches them.
---@field Sun Engine.Light?
Engine.Light = {}

---Content work that takes one step at the start of each frame. Steps are measured in work and not in time, so the same
---content takes the same frames everywhere.
---@class Engine.Loading: Engine.Operation
---@field Failed boolean Whether it ended in an error, which has been logged.
Engine.Loading = {}

---The process's log. Any thread may write; where entries go is up to the listeners.
---@class Engine.Log
---@field Error fun(message: string?)
---@field Info fun(message: string?)
---@field Warning fun(message: string?)
Engine.Log = {}

---A shader and its inputs. A surface's colour is its vertex colour times the colour times the texture.
---@class Engine.Material: Engine.Asset
---@field New fun(shader: Engine.Shader): Engine.Material A shader and its inputs. A surface's colour is its vertex colour times the colour times the texture.
---@field New fun(): Engine.Material
---@field Color Engine.Color
---@field Emission Engine.Color Light that a lit surface gives off by itself.
---@field Offset Engine.Vector2
---@field OutlineWidth number In pixels of a picture 1000 high.
---@field Queue integer Lower queues are drawn first. A negative value goes back to the shader's.
---@field Shader Engine.Shader
---@field Texture Engine.Texture?
---@field Tiling Engine.Vector2
---@field TwoSided boolean
---@field Copy fun(self: Engine.Material): Engine.Material
Engine.Material = {}

---What games need and `System.Numerics` lacks. Angles are degrees.
---@class Engine.Maths
---@field AngleAxis fun(degrees: number, axis: Engine.Vector3): Engine.Quaternion
---@field Clamp fun(value: number, min: number, max: number): number Unlike `Math.Clamp` it takes crossed limits: the minimum is tried first.
---@field Clamp01 fun(value: number): number
---@field DeltaAngle fun(from: number, to: number): number The shortest turn from one angle to another, from -180 to 180.
---@field Direction fun(vector: Engine.Vector3): Engine.Vector3 The unit vector, or zero for a vector too short to have a direction.
---@field InverseLerp fun(a: number, b: number, value: number): number
---@field Lerp fun(a: number, b: number, t: number): number Stays between a and b, whatever t is.
---@field Lerp fun(a: Engine.Vector3, b: Engine.Vector3, t: number): Engine.Vector3
---@field LookRotation fun(forward: Engine.Vector3): Engine.Quaternion
---@field LookRotation fun(forward: Engine.Vector3, up: Engine.Vector3): Engine.Quaternion The rotation that turns z to the given direction and y as near to up as it can.
---@field MoveTowards fun(from: number, to: number, step: number): number
---@field Repeat fun(value: number, length: number): number Wraps into [0, length), also from below.
Engine.Maths = {}

---Triangles, clockwise from the front, in sub-meshes that share their vertices. Setters copy into storage that is
---reused, so rewriting a mesh every frame allocates nothing. Drawing ignores a channel of the wrong length.
---@class Engine.Mesh: Engine.Asset
---@field Bounds Engine.Bounds The box around the positions. It follows them by itself.
---@field VertexCount integer
Engine.Mesh = {}

---The front faces of a mesh. As a trigger or on a falling body it is the mesh's convex hull.
---@class Engine.MeshCollider: Engine.Collider
---@field Mesh Engine.Mesh?
Engine.MeshCollider = {}

---Gives its object a mesh, for a `MeshRenderer` to draw or for code to work on.
---@class Engine.MeshHolder: Engine.Component
---@field Mesh Engine.Mesh? Shared with every other user.
---@field OwnMesh Engine.Mesh? The mesh, replaced on first use by a copy that only this object shows.
Engine.MeshHolder = {}

---Draws the mesh of its object's `MeshHolder`.
---@class Engine.MeshRenderer: Engine.Renderer
Engine.MeshRenderer = {}

---A label in the world, centred on its object: the text is painted once and shown on a quad.
---@class Engine.MeshText: Engine.Renderer
---@field Bold boolean
---@field Color Engine.Color
---@field FontSize number The height of an em in world units.
---@field OutlineColor Engine.Color
---@field OutlineWidth number In ems, up to one.
---@field Value string
Engine.MeshText = {}

---Messages by name, between parts of the game that do not know each other.
---@class Engine.MessageHub
---@field Listen fun(name: string, listener: fun(obj: any))
---@field Send fun(name: string, data?: any) Calls the listeners at once, oldest first. One that fails is logged, and the rest still hear.
---@field Unlisten fun(name: string, listener: fun(obj: any))
Engine.MessageHub = {}

---The measures of a walker, kept for the scripts. The engine finds no paths.
---@class Engine.NavigationAgent: Engine.Component
---@field Acceleration number
---@field Avoidance Engine.AvoidanceQuality
---@field Height number
---@field Radius number
---@field Speed number
Engine.NavigationAgent = {}

---The measures of something in a walker's way, kept for the scripts. The engine finds no paths.
---@class Engine.NavigationObstacle: Engine.Component
---@field Carves boolean Whether it cuts its outline out of the walkable ground.
---@field CarvesOnlyAtRest boolean
---@field Center Engine.Vector3
---@field Height number
---@field MoveThreshold number How far it has to move to count as moving.
---@field Radius number
---@field SecondsToRest number
---@field Shape Engine.ObstacleShape
Engine.NavigationObstacle = {}

---@class Engine.NumberSignal
---@field Add fun(self: Engine.NumberSignal, listener: fun(obj: number))
---@field Clear fun(self: Engine.NumberSignal)
---@field Raise fun(self: Engine.NumberSignal, value: number)
---@field Remove fun(self: Engine.NumberSignal, listener: fun(obj: number))
Engine.NumberSignal = {}

---@enum Engine.ObstacleShape
Engine.ObstacleShape = {
    Box = 0,
    Capsule = 1,
}

---Work that takes frames, and changes state on the main thread. A routine yields it to wait.
---@class Engine.Operation
---@field Completed HostEvent<fun()> Raised once; a handler added afterwards runs at once.
---@field IsDone boolean
---@field Progress number From 0 to 1.
Engine.Operation = {}

---The ways in which a device can be held.
---@enum Engine.Orientations
Engine.Orientations = {
    None = 0,
    Upright = 1,
    UpsideDown = 2,
    TurnedLeft = 4,
    TurnedRight = 8,
}

---While enabled, draws a line around its object's mesh, whether or not the mesh itself is drawn.
---@class Engine.Outline: Engine.Component
---@field Color Engine.Color
---@field Width number In pixels of a picture 1000 high.
Engine.Outline = {}

---Throws out small squares that face the camera and fade away. They move and scale with the object.
---@class Engine.ParticleEmitter: Engine.Renderer
---@field Burst integer Particles thrown at once when a play begins.
---@field Colors HostList<Engine.Color> Each particle takes one of these; white when there are none.
---@field Ending Engine.ParticleEnding
---@field Gravity number Acceleration towards the world's down.
---@field IsPlaying boolean From the start of a play until its last particle is gone.
---@field Lifetime number Each particle gets from half to all of the lifetime, speed and size.
---@field Loops boolean
---@field ParticleCount integer
---@field PlaysOnEnable boolean
---@field Radius number Of the ball that particles start in.
---@field Rate number Particles a second, for `ParticleEmitter.Seconds` or, when it loops, until it is stopped.
---@field Seconds number
---@field Size number Each particle gets from half to all of the lifetime, speed and size.
---@field Speed number Each particle gets from half to all of the lifetime, speed and size.
---@field Spread number How far a particle's course may stray from the object's up, in degrees.
---@field Play fun(self: Engine.ParticleEmitter)
---@field Stop fun(self: Engine.ParticleEmitter) Emits no more; the particles in the air live out their time.
Engine.ParticleEmitter = {}

---What an emitter does once it emits no more and its last particle is gone.
---@enum Engine.ParticleEnding
Engine.ParticleEnding = {
    Nothing = 0,
    ---Tells the `IParticleListener` components of its object.
    Report = 1,
    DestroyObject = 2,
}

---Shows its object's particles on a canvas, as dots, instead of in the world.
---@class Engine.ParticleImage: Engine.Graphic
Engine.ParticleImage = {}

---The one physical world. It comes into being with the first collider or rigid body.
---@class Engine.Physics
---@field CastRay fun(ray: Engine.Ray, range?: number, layers?: integer): boolean, Engine.RayHit Finds the nearest collider along a ray, triggers included, but none that the ray starts in.
Engine.Physics = {}

---The running app as the game sees it. The folders and the version are set before the first scene.
---@class Engine.Player
---@field CacheFolder string A folder for files that may be lost, made on first use; empty without a data folder.
---@field DataFolder string The persistent data folder, without a trailing slash.
---@field IsQuitting boolean
---@field StreamingFolder string The shipped files that the game reads as they are.
---@field TargetFrameRate integer Frames a second; 0 or less means the default.
---@field Version string
---@field Quit fun() Ends the app after the current frame. Callable from any thread.
Engine.Player = {}

---The buttons of the mouse. A finger on the screen holds the primary one.
---@enum Engine.PointerButton
Engine.PointerButton = {
    Primary = 0,
    Secondary = 1,
    Middle = 2,
}

---A finger or the mouse, in screen pixels. Each pointer has one, which changes from event to event.
---@class Engine.PointerEvent
---@field New fun(): Engine.PointerEvent
---@field Delta Engine.Vector2 The movement since the last frame.
---@field DragsAtOnce boolean Set in `IDragTarget.OnDragReady` to have the drag begin with the first movement.
---@field Hit Engine.SceneObject? The topmost object under the pointer.
---@field Id integer
---@field IsDragging boolean
---@field Position Engine.Vector2
---@field PressPosition Engine.Vector2
---@field Wheel number Notches turned in this frame, positive away from the player.
Engine.PointerEvent = {}

---Lets content bind calls to the pointer events of any object, a collider's too.
---@class Engine.PointerSignals: Engine.Component
---@field Clicked Engine.Signal
---@field Pressed Engine.Signal
---@field Released Engine.Signal
---@field OnPointerClick fun(self: Engine.PointerSignals, pointer: Engine.PointerEvent)
---@field OnPointerDown fun(self: Engine.PointerSignals, pointer: Engine.PointerEvent)
---@field OnPointerUp fun(self: Engine.PointerSignals, pointer: Engine.PointerEvent)
Engine.PointerSignals = {}

---Turns the fingers and the mouse into events for the UI and for what lies beneath it.
---@class Engine.Pointers
---@field IsOverUi fun(): boolean
---@field IsOverUi fun(screenPoint: Engine.Vector2): boolean
Engine.Pointers = {}

---Small values that outlive the process. A key holds one integer, float or text; read as another type it gives the
---fallback. Changes reach the disk with `Preferences.Save`, on pause and at quit.
---@class Engine.Preferences
---@field Delete fun(key: string)
---@field DeleteAll fun()
---@field GetFloat fun(key: string, fallback?: number): number
---@field GetInt fun(key: string, fallback?: integer): integer
---@field GetString fun(key: string, fallback?: string): string
---@field Has fun(key: string): boolean
---@field Save fun()
---@field SetFloat fun(key: string, value: number)
---@field SetInt fun(key: string, value: integer)
---@field SetString fun(key: string, value: string?)
Engine.Preferences = {}

---@enum Engine.Primitive
Engine.Primitive = {
    Cube = 0,
    Sphere = 1,
    Cylinder = 2,
    Cone = 3,
    ---Two units high.
    Capsule = 4,
    ---A gabled roof whose ridge runs along z.
    Prism = 5,
    ---A ramp that rises along z.
    Wedge = 6,
    ---Upright, seen by a camera that looks along z.
    Quad = 7,
    ---Level, seen from above.
    Plane = 8,
}

---Flat-shaded shapes, one unit across and centred on the origin.
---@class Engine.Primitives
---@field Create fun(shape: Engine.Primitive, sides?: integer): Engine.Mesh A new mesh of the shape; round ones have `sides` faces around.
Engine.Primitives = {}

---How much the window's picture may cost.
---@class Engine.Quality
---@field Level integer An index into `Quality.Levels`. Choosing a level also restores its own shadow setting.
---@field Shadows boolean
Engine.Quality = {}

---@class Engine.Quaternion
---@field New fun(): Engine.Quaternion
---@field New fun(vectorPart: Engine.Vector3, scalarPart: number): Engine.Quaternion
---@field New fun(x: number, y: number, z: number, w: number): Engine.Quaternion
---@field Identity Engine.Quaternion
---@field W number
---@field X number
---@field Y number
---@field Z number
---@field Dot fun(quaternion1: Engine.Quaternion, quaternion2: Engine.Quaternion): number
---@field Inverse fun(value: Engine.Quaternion): Engine.Quaternion
---@field Normalize fun(value: Engine.Quaternion): Engine.Quaternion
---@field Slerp fun(quaternion1: Engine.Quaternion, quaternion2: Engine.Quaternion, amount: number): Engine.Quaternion
---@operator add(Engine.Quaternion): Engine.Quaternion
---@operator div(Engine.Quaternion): Engine.Quaternion
---@operator mul(Engine.Quaternion): Engine.Quaternion
---@operator mul(number): Engine.Quaternion
---@operator sub(Engine.Quaternion): Engine.Quaternion
---@operator unm: Engine.Quaternion
Engine.Quaternion = {}

---A half-line. Its direction has length 1.
---@class Engine.Ray
---@field New fun(): Engine.Ray
---@field New fun(Origin: Engine.Vector3, Direction: Engine.Vector3): Engine.Ray A half-line. Its direction has length 1.
---@field Direction Engine.Vector3
---@field Origin Engine.Vector3
---@field PointAt fun(self: Engine.Ray, distance: number): Engine.Vector3
Engine.Ray = {}

---Where a ray met a collider.
---@class Engine.RayHit
---@field New fun(): Engine.RayHit
---@field New fun(Collider: Engine.Collider, Point: Engine.Vector3, Normal: Engine.Vector3, Distance: number): Engine.RayHit Where a ray met a collider.
---@field Collider Engine.Collider
---@field Distance number
---@field Normal Engine.Vector3
---@field Point Engine.Vector3
Engine.RayHit = {}

---@enum Engine.Reachability
Engine.Reachability = {
    None = 0,
    Mobile = 1,
    Wifi = 2,
}

---A rectangle from its bottom left corner.
---@class Engine.Rect
---@field New fun(): Engine.Rect
---@field New fun(X: number, Y: number, Width: number, Height: number): Engine.Rect A rectangle from its bottom left corner.
---@field New fun(min: Engine.Vector2, size: Engine.Vector2): Engine.Rect
---@field Center Engine.Vector2
---@field Height number
---@field Max Engine.Vector2
---@field Min Engine.Vector2
---@field Size Engine.Vector2
---@field Width number
---@field X number
---@field Y number
---@field Contains fun(self: Engine.Rect, point: Engine.Vector2): boolean
---@field FromCorners fun(min: Engine.Vector2, max: Engine.Vector2): Engine.Rect
---@field Intersect fun(self: Engine.Rect, other: Engine.Rect): Engine.Rect The part that both cover; without area when they do not meet.
---@field Overlaps fun(self: Engine.Rect, other: Engine.Rect): boolean
Engine.Rect = {}

---A picture with a depth buffer that cameras draw into. Its pixels live on the graphics device.
---@class Engine.RenderTexture: Engine.Texture
---@field Samples integer Samples a pixel; more than one smooths edges.
---@field Fill fun(self: Engine.RenderTexture, material: Engine.Material) Clears the picture to transparent and covers it with one quad of the material.
---@field Read fun(self: Engine.RenderTexture): Engine.Texture A copy in memory of what has been drawn; transparent where nothing draws.
Engine.RenderTexture = {}

---Something that cameras draw: a mesh at its object's place, with one material a sub-mesh.
---@class Engine.Renderer: Engine.Component
---@field Material Engine.Material? The first of the shared materials.
---@field Materials HostList<Engine.Material> Shared with every other user. A sub-mesh without one is not drawn.
---@field OwnMaterial Engine.Material The first material, replaced on first use by a copy that only this renderer shows.
---@field ReceivesShadows boolean
---@field Shadows Engine.ShadowMode
---@field SortingLayer string One of `SortingLayers.Names`. With the order it ranks above queue and distance.
---@field SortingOrder integer
Engine.Renderer = {}

---Lets the simulation move an object, as one piece with the colliders on and below it.
---@class Engine.RigidBody: Engine.Component
---@field IsKinematic boolean Moved through its transform alone: it pushes other bodies and sets off triggers.
---@field Mass number
---@field UsesGravity boolean
---@field Velocity Engine.Vector3
Engine.RigidBody = {}

---An iterator that runs across frames. It is done when it ends, fails or is stopped.
---@class Engine.Routine: Engine.Operation
---@field Stop fun(self: Engine.Routine) No further step runs. The routine's finally blocks run within a frame.
Engine.Routine = {}

---Which side of the screen a scaled canvas follows.
---@enum Engine.ScaleMatch
Engine.ScaleMatch = {
    ---Whichever keeps the whole reference size on the screen.
    Fit = 0,
    Width = 1,
    Height = 2,
}

---Objects that were loaded together and are unloaded together.
---@class Engine.Scene
---@field Name string
---@field Roots HostList<Engine.SceneObject>
Engine.Scene = {}

---@enum Engine.SceneMode
Engine.SceneMode = {
    ---The new scene replaces every loaded one.
    Single = 0,
    Additive = 1,
}

---A named node of a scene: a transform and the components that give it behaviour.
---@class Engine.SceneObject: Engine.EngineObject
---@field New fun(name?: string): Engine.SceneObject Makes an empty, active object at the root of the active scene.
---@field Active boolean The object's own switch. It takes part in frames only while `SceneObject.ActiveInHierarchy`.
---@field ActiveInHierarchy boolean
---@field Layer integer
---@field Scene Engine.Scene? The scene this object is in; null inside a template.
---@field Tag string
---@field Transform Engine.Transform
---@field Add fun(self: Engine.SceneObject, type: HostType): Engine.Component
---@field Copy fun(self: Engine.SceneObject, parent?: Engine.Transform): Engine.SceneObject Copies this object with all below it; references within the tree lead into the copy. Under a parent the copy keeps the original's local pose, else its pose in the world.
---@field Copy fun(self: Engine.SceneObject, position: Engine.Vector3, rotation: Engine.Quaternion, parent?: Engine.Transform): Engine.SceneObject Copies this object to a pose in the world, which is set before the copy's first hook.
---@field Find fun(path: string): Engine.SceneObject? The first active object of that name. With slashes the name is a path, which may begin anywhere unless it starts with a slash.
---@field FindAllWithTag fun(tag: string, found: Engine.SceneObject[]) Appends the active objects with that tag. It allocates nothing, so it may run every frame.
---@field FindWithTag fun(tag: string): Engine.SceneObject?
---@field Get fun(self: Engine.SceneObject, type: HostType): Engine.Component?
---@field GetAllInChildren fun(self: Engine.SceneObject, type: HostType, includeInactive?: boolean): HostList<Engine.Component>
---@field GetInChildren fun(self: Engine.SceneObject, type: HostType, includeInactive?: boolean): Engine.Component?
---@field GetInParents fun(self: Engine.SceneObject, type: HostType): Engine.Component?
---@field GetOrAdd fun(self: Engine.SceneObject, type: HostType): Engine.Component
---@field KeepAcrossScenes fun(self: Engine.SceneObject) Lets the whole tree that this object belongs to survive scene loads.
---@field Tree fun(self: Engine.SceneObject, includeInactive?: boolean): HostList<Engine.SceneObject> This object and all below it, depth first; a child that is switched off hides its subtree.
Engine.SceneObject = {}

---The loading or unloading of a scene. Such operations run one at a time, in the order asked for.
---@class Engine.SceneOperation: Engine.Loading
---@field AllowActivation boolean While false, the operation waits at a progress of 0.9 and the loaded scenes stay as they are.
Engine.SceneOperation = {}

---The loaded scenes. There is always an active one, which receives new objects.
---@class Engine.Scenes
---@field Active Engine.Scene
---@field Loaded HostList<Engine.Scene>
---@field Opened HostEvent<fun(arg1: Engine.Scene, arg2: Engine.SceneMode)> Raised after the creation and enable hooks of the scene's objects.
---@field Find fun(name: string): Engine.Scene?
---@field Load fun(name: string, mode?: Engine.SceneMode): Engine.SceneOperation? Starts loading a built-in scene or one of an open bundle. Null, and logged, without one.
---@field Unload fun(name: string): Engine.SceneOperation? Starts unloading a scene. Null, and logged, when it is not loaded.
Engine.Scenes = {}

---The surface that the game is drawn on, in pixels from its bottom left corner.
---@class Engine.Screen
---@field AllowedOrientations Engine.Orientations The ways the picture may follow a device that is turned. A window never turns.
---@field Dpi number Dots per inch; 0 when unknown.
---@field Height integer
---@field NeverSleep integer
---@field SafeArea Engine.Rect The part of the screen that no notch or bar covers.
---@field Size Engine.Vector2
---@field SleepTimeout integer `Screen.NeverSleep` keeps the display awake.
---@field SystemSleep integer
---@field Width integer
Engine.Screen = {}

---Shows part of a larger content, which the player drags, flings or moves by wheel and bars.
---@class Engine.ScrollView: Engine.Component
---@field Area Engine.AnchoredRect
---@field Changed Engine.VectorSignal Raised with the normalized position, once in each frame in which the content moved.
---@field Content Engine.AnchoredRect?
---@field Elastic boolean Whether the content can be pulled past its ends, to spring back.
---@field Horizontal boolean
---@field HorizontalBar Engine.Scrollbar?
---@field HorizontalPosition number
---@field Inertia boolean Whether the content glides on after a fling.
---@field NormalizedPosition Engine.Vector2 From (0, 0), the content's bottom left in view, to (1, 1), its top right; beyond when pulled.
---@field Velocity Engine.Vector2 The content's speed in units a second.
---@field Vertical boolean
---@field VerticalBar Engine.Scrollbar?
---@field VerticalPosition number
---@field Viewport Engine.AnchoredRect? The window on the content, which clips it; by default the view's own rectangle.
---@field OnBeginDrag fun(self: Engine.ScrollView, pointer: Engine.PointerEvent)
---@field OnDrag fun(self: Engine.ScrollView, pointer: Engine.PointerEvent)
---@field OnDragReady fun(self: Engine.ScrollView, pointer: Engine.PointerEvent)
---@field OnEndDrag fun(self: Engine.ScrollView, pointer: Engine.PointerEvent)
---@field OnWheel fun(self: Engine.ScrollView, pointer: Engine.PointerEvent)
---@field Stop fun(self: Engine.ScrollView)
Engine.ScrollView = {}

---Shows which part of a longer whole is in view, and moves the view when dragged.
---@class Engine.Scrollbar: Engine.Control
---@field Changed Engine.NumberSignal
---@field Handle Engine.AnchoredRect? Moves along its parent, which is the track.
---@field Value number From 0 at the left or the bottom to 1.
---@field Vertical boolean
---@field OnDrag fun(self: Engine.Scrollbar, pointer: Engine.PointerEvent)
---@field OnDragReady fun(self: Engine.Scrollbar, pointer: Engine.PointerEvent)
Engine.Scrollbar = {}

---One of the engine's ways to draw a surface. Content names it; the graphics device holds its code.
---@class Engine.Shader
---@field Name string
---@field Find fun(name: string?): Engine.Shader?
Engine.Shader = {}

---@enum Engine.ShadowMode
Engine.ShadowMode = {
    On = 0,
    Off = 1,
    ---The shadow is drawn and the object is not.
    Only = 2,
}

---@class Engine.Signal
---@field Add fun(self: Engine.Signal, listener: fun())
---@field Clear fun(self: Engine.Signal) Removes the listeners; the bound calls stay.
---@field Raise fun(self: Engine.Signal)
---@field Remove fun(self: Engine.Signal, listener: fun())
Engine.Signal = {}

---A number between two limits. Without a handle it is a progress bar, which cannot be dragged.
---@class Engine.Slider: Engine.Control
---@field Changed Engine.NumberSignal
---@field Fill Engine.AnchoredRect? Stretches along its parent as far as the value.
---@field Handle Engine.AnchoredRect? Moves along its parent, which is the track.
---@field Max number
---@field Min number
---@field Value number
---@field Vertical boolean
---@field WholeNumbers boolean
---@field OnDrag fun(self: Engine.Slider, pointer: Engine.PointerEvent)
---@field OnDragReady fun(self: Engine.Slider, pointer: Engine.PointerEvent)
Engine.Slider = {}

---Stays round under an uneven scale, by following the largest axis.
---@class Engine.SphereCollider: Engine.Collider
---@field Center Engine.Vector3
---@field Radius number
Engine.SphereCollider = {}

---A rectangle of a texture, in pixels from its bottom left.
---@class Engine.Sprite: Engine.Asset
---@field New fun(texture: Engine.Texture, rect: Engine.Rect): Engine.Sprite A rectangle of a texture, in pixels from its bottom left.
---@field New fun(texture: Engine.Texture): Engine.Sprite A sprite of the whole texture.
---@field Pivot Engine.Vector2 The sprite's origin, from (0, 0) at its bottom left to (1, 1) at its top right.
---@field PixelsPerUnit number
---@field Rect Engine.Rect
---@field Texture Engine.Texture
---@field Uv Engine.Rect The rectangle in texture coordinates.
Engine.Sprite = {}

---Draws a sprite in the world: upright, unlit and visible from both sides.
---@class Engine.SpriteRenderer: Engine.Renderer
---@field Color Engine.Color
---@field Sprite Engine.Sprite?
Engine.SpriteRenderer = {}

---Lines its active children up, each at its own size, downwards or to the right.
---@class Engine.StackLayout: Engine.Component
---@field Area Engine.AnchoredRect
---@field FitContent boolean Makes the rectangle as long as the stack, which is otherwise centred in it.
---@field Horizontal boolean
---@field Lanes integer How many children stand side by side across the stack; more than one makes a grid.
---@field Padding Engine.Vector2 Room kept free at the left and right, and at the top and bottom.
---@field Spacing number
---@field Settle fun() Runs the layouts that are due now, for code that cannot wait for the end of the frame.
Engine.StackLayout = {}

---The root of a tree of objects that is there to be copied. It is in no scene and runs no hooks.
---@class Engine.Template: Engine.SceneObject
Engine.Template = {}

---Text in a rectangle, in any script. It understands the tags b, color and size.
---@class Engine.Text: Engine.Graphic
---@field Alignment Engine.Alignment
---@field Bold boolean
---@field FontSize number
---@field LineSpacing number
---@field MinFontSize number
---@field PreferredHeight number The height of all lines at the rectangle's present width.
---@field PreferredWidth number The width of the longest line when none is wrapped.
---@field ShrinkToFit boolean Lowers the size, down to `Text.MinFontSize`, until the text fits in whole words.
---@field Tags boolean When off, tags show as they are written.
---@field Truncate boolean Leaves out the lines, after the first, that the rectangle has no room for.
---@field Value string
---@field Wrap boolean
---@field CountVisible fun(self: Engine.Text, text: string): integer How many UTF-16 units of a text would show in this rectangle with these settings.
Engine.Text = {}

---A file of the content that the engine does not interpret.
---@class Engine.TextAsset: Engine.Asset
---@field Bytes string
---@field Text string
Engine.TextAsset = {}

---A picture in memory. It reaches the graphics device when first drawn, and again after a change.
---@class Engine.Texture: Engine.Asset
---@field Filter Engine.TextureFilter
---@field Height integer
---@field Width integer
---@field Wrap Engine.TextureWrap
Engine.Texture = {}

---@enum Engine.TextureFilter
Engine.TextureFilter = {
    Smooth = 0,
    Point = 1,
}

---@enum Engine.TextureWrap
Engine.TextureWrap = {
    Repeat = 0,
    Clamp = 1,
}

---The clocks, in seconds. They move only between frames, by what the frame loop is given.
---@class Engine.Time
---@field Delta number
---@field Frame integer The number of the current frame; 0 before the first.
---@field Now number Game time since the start.
---@field PhysicsStep number
---@field RealDelta number
---@field RealInstant number `Time.RealNow` at this very instant: the one clock that also moves inside a frame, unless frames are stepped by hand. Any thread may read it.
---@field RealNow number Time since the start, whatever the scale and however long a frame took.
---@field Scale number How fast game time runs; 0 stops it.
---@field SmoothDelta number `Time.Delta` averaged over the last few frames.
Engine.Time = {}

---A switch that each click turns over.
---@class Engine.Toggle: Engine.Control
---@field Changed Engine.BooleanSignal
---@field IsOn boolean
---@field Mark Engine.Graphic? Shows while the switch is on.
---@field OnPointerClick fun(self: Engine.Toggle, pointer: Engine.PointerEvent)
---@field OnSubmit fun(self: Engine.Toggle, pointer: Engine.PointerEvent)
Engine.Toggle = {}

---A finger on the screen during this frame. The mouse with its left button down is finger 0.
---@class Engine.Touch
---@field New fun(): Engine.Touch
---@field New fun(Finger: integer, Phase: Engine.TouchPhase, Position: Engine.Vector2, Delta: Engine.Vector2): Engine.Touch A finger on the screen during this frame. The mouse with its left button down is finger 0.
---@field Delta Engine.Vector2
---@field Finger integer
---@field Phase Engine.TouchPhase
---@field Position Engine.Vector2
Engine.Touch = {}

---@enum Engine.TouchPhase
Engine.TouchPhase = {
    Began = 0,
    Moved = 1,
    Still = 2,
    Ended = 3,
}

---An object's pose: left-handed, y up, z forward. World values are worked out when asked for.
---@class Engine.Transform: Engine.Component
---@field ChildCount integer
---@field EulerAngles Engine.Vector3
---@field Forward Engine.Vector3
---@field LocalEulerAngles Engine.Vector3 Degrees; read back in the range 0 to 360.
---@field LocalPosition Engine.Vector3
---@field LocalRotation Engine.Quaternion
---@field LocalScale Engine.Vector3
---@field Parent Engine.Transform? Setting the parent keeps the pose in the world.
---@field Path string The names from the root down to this object, joined by slashes.
---@field Position Engine.Vector3
---@field Right Engine.Vector3
---@field Root Engine.Transform
---@field Rotation Engine.Quaternion
---@field SiblingIndex integer The place among the parent's children. An index past either end means that end.
---@field Up Engine.Vector3
---@field WorldScale Engine.Vector3 The scale along the object's own axes; exact unless an ancestor's uneven scale shears it.
---@field DirectionToLocal fun(self: Engine.Transform, direction: Engine.Vector3): Engine.Vector3
---@field DirectionToWorld fun(self: Engine.Transform, direction: Engine.Vector3): Engine.Vector3
---@field Find fun(self: Engine.Transform, path: string): Engine.Transform? The descendant at a path of child names, active or not; null when there is none.
---@field GetChild fun(self: Engine.Transform, index: integer): Engine.Transform
---@field IsWithin fun(self: Engine.Transform, ancestor: Engine.Transform): boolean Whether this is the given transform or lies below it.
---@field LookAt fun(self: Engine.Transform, target: Engine.Vector3)
---@field LookAt fun(self: Engine.Transform, target: Engine.Vector3, up: Engine.Vector3)
---@field MoveLocalTo fun(self: Engine.Transform, end: Engine.Vector3, seconds: number): Engine.Tween
---@field MoveLocalYTo fun(self: Engine.Transform, end: number, seconds: number): Engine.Tween Changes the local height and leaves the other two axes to others.
---@field MoveTo fun(self: Engine.Transform, end: Engine.Vector3, seconds: number): Engine.Tween Moves to a world position.
---@field PointToLocal fun(self: Engine.Transform, point: Engine.Vector3): Engine.Vector3
---@field PointToWorld fun(self: Engine.Transform, point: Engine.Vector3): Engine.Vector3
---@field Rotate fun(self: Engine.Transform, degrees: Engine.Vector3) Turns by Euler angles about the object's own axes.
---@field RotateAround fun(self: Engine.Transform, point: Engine.Vector3, axis: Engine.Vector3, degrees: number) Swings about an axis through a point of the world, turning with it.
---@field ScaleTo fun(self: Engine.Transform, end: Engine.Vector3, seconds: number): Engine.Tween
---@field SetParent fun(self: Engine.Transform, newParent: Engine.Transform?, keepWorldPose?: boolean)
Engine.Transform = {}

---A change spread over time, and the handle to it. It starts by itself, and ends when it is done, when it is stopped
---or with its target.
---@class Engine.Tween
---@field IsOver boolean
---@field IsPlaying boolean Neither over nor paused. A tween that waits out its delay is playing.
---@field After fun(self: Engine.Tween, seconds: number): Engine.Tween Waits first. A tween of an object reads its start value only after the wait.
---@field Eased fun(self: Engine.Tween, ease: Engine.Ease): Engine.Tween
---@field EndsWith fun(self: Engine.Tween, owner: Engine.EngineObject): Engine.Tween Stops the tween as soon as `owner` is destroyed.
---@field Number fun(from: number, to: number, seconds: number, set: fun(obj: number)): Engine.Tween Hands `set` the value of every frame, and at last exactly the end value.
---@field Pause fun(self: Engine.Tween)
---@field Repeat fun(self: Engine.Tween, times: integer, backAndForth?: boolean): Engine.Tween Plays `times` in all, or for ever when that is negative.
---@field Resume fun(self: Engine.Tween)
---@field Sequence fun(): Engine.TweenSequence
---@field Stop fun(self: Engine.Tween) Ends the tween where it is.
---@field Unscaled fun(self: Engine.Tween): Engine.Tween Follows real time, whatever the time scale.
---@field WhenDone fun(self: Engine.Tween, action: fun()): Engine.Tween Runs `action` at the end. A stopped tween never gets there.
Engine.Tween = {}

---A tween of its own object that content sets up and that can be played again.
---@class Engine.TweenPlayer: Engine.Component
---@field BackAndForth boolean
---@field Delay number
---@field Ease Engine.Ease
---@field IsPlaying boolean
---@field PlaysOnStart boolean
---@field Property Engine.AnimatedProperty
---@field Relative boolean Whether `TweenPlayer.To` is added to the start value.
---@field Seconds number
---@field Times integer How often it plays; for ever when negative.
---@field To HostList<number>
---@field Restart fun(self: Engine.TweenPlayer, fromHere?: boolean) Plays from the start value of the play before, or from how the object is now.
---@field Stop fun(self: Engine.TweenPlayer)
Engine.TweenPlayer = {}

---Tweens, waits and calls, one after another. A step whose target is destroyed ends all of it.
---@class Engine.TweenSequence: Engine.Tween
---@field Call fun(self: Engine.TweenSequence, action: fun()): Engine.TweenSequence
---@field Then fun(self: Engine.TweenSequence, step: Engine.Tween): Engine.TweenSequence
---@field Wait fun(self: Engine.TweenSequence, seconds: number): Engine.TweenSequence
Engine.TweenSequence = {}

---@class Engine.Vector2
---@field New fun(): Engine.Vector2
---@field New fun(value: number): Engine.Vector2
---@field New fun(x: number, y: number): Engine.Vector2
---@field One Engine.Vector2
---@field UnitX Engine.Vector2
---@field UnitY Engine.Vector2
---@field X number
---@field Y number
---@field Zero Engine.Vector2
---@field Distance fun(value1: Engine.Vector2, value2: Engine.Vector2): number
---@field Dot fun(value1: Engine.Vector2, value2: Engine.Vector2): number
---@field Length fun(self: Engine.Vector2): number
---@field Lerp fun(value1: Engine.Vector2, value2: Engine.Vector2, amount: number): Engine.Vector2
---@field Lerp fun(value1: Engine.Vector2, value2: Engine.Vector2, amount: Engine.Vector2): Engine.Vector2
---@field Max fun(value1: Engine.Vector2, value2: Engine.Vector2): Engine.Vector2
---@field Min fun(value1: Engine.Vector2, value2: Engine.Vector2): Engine.Vector2
---@field Normalize fun(value: Engine.Vector2): Engine.Vector2
---@operator add(Engine.Vector2): Engine.Vector2
---@operator div(Engine.Vector2): Engine.Vector2
---@operator div(number): Engine.Vector2
---@operator mul(Engine.Vector2): Engine.Vector2
---@operator mul(number): Engine.Vector2
---@operator sub(Engine.Vector2): Engine.Vector2
---@operator unm: Engine.Vector2
Engine.Vector2 = {}

---@class Engine.Vector3
---@field New fun(): Engine.Vector3
---@field New fun(value: Engine.Vector2, z: number): Engine.Vector3
---@field New fun(value: number): Engine.Vector3
---@field New fun(x: number, y: number, z: number): Engine.Vector3
---@field One Engine.Vector3
---@field UnitX Engine.Vector3
---@field UnitY Engine.Vector3
---@field UnitZ Engine.Vector3
---@field X number
---@field Y number
---@field Z number
---@field Zero Engine.Vector3
---@field Cross fun(vector1: Engine.Vector3, vector2: Engine.Vector3): Engine.Vector3
---@field Distance fun(value1: Engine.Vector3, value2: Engine.Vector3): number
---@field Dot fun(vector1: Engine.Vector3, vector2: Engine.Vector3): number
---@field Length fun(self: Engine.Vector3): number
---@field Lerp fun(value1: Engine.Vector3, value2: Engine.Vector3, amount: number): Engine.Vector3
---@field Lerp fun(value1: Engine.Vector3, value2: Engine.Vector3, amount: Engine.Vector3): Engine.Vector3
---@field Max fun(value1: Engine.Vector3, value2: Engine.Vector3): Engine.Vector3
---@field Min fun(value1: Engine.Vector3, value2: Engine.Vector3): Engine.Vector3
---@field Normalize fun(value: Engine.Vector3): Engine.Vector3
---@operator add(Engine.Vector3): Engine.Vector3
---@operator div(Engine.Vector3): Engine.Vector3
---@operator div(number): Engine.Vector3
---@operator mul(Engine.Vector3): Engine.Vector3
---@operator mul(number): Engine.Vector3
---@operator sub(Engine.Vector3): Engine.Vector3
---@operator unm: Engine.Vector3
Engine.Vector3 = {}

---@class Engine.Vector4
---@field New fun(): Engine.Vector4
---@field New fun(value: Engine.Vector2, z: number, w: number): Engine.Vector4
---@field New fun(value: Engine.Vector3, w: number): Engine.Vector4
---@field New fun(value: number): Engine.Vector4
---@field New fun(x: number, y: number, z: number, w: number): Engine.Vector4
---@field One Engine.Vector4
---@field W number
---@field X number
---@field Y number
---@field Z number
---@field Zero Engine.Vector4
---@operator add(Engine.Vector4): Engine.Vector4
---@operator div(Engine.Vector4): Engine.Vector4
---@operator div(number): Engine.Vector4
---@operator mul(Engine.Vector4): Engine.Vector4
---@operator mul(number): Engine.Vector4
---@operator sub(Engine.Vector4): Engine.Vector4
---@operator unm: Engine.Vector4
Engine.Vector4 = {}

---@class Engine.VectorSignal
---@field Add fun(self: Engine.VectorSignal, listener: fun(obj: Engine.Vector2))
---@field Clear fun(self: Engine.VectorSignal)
---@field Raise fun(self: Engine.VectorSignal, value: Engine.Vector2)
---@field Remove fun(self: Engine.VectorSignal, listener: fun(obj: Engine.Vector2))
Engine.VectorSignal = {}

---A point of view. It draws nothing: a `CameraDirector` takes the real camera there.
---@class Engine.VirtualCamera: Engine.Component
---@field FieldOfView number Vertical, in degrees.
---@field Live Engine.VirtualCamera? The one with the highest priority; of equals, the one that has been enabled the longest.
---@field Priority integer
Engine.VirtualCamera = {}

---What a routine yields to wait. It may also yield null for the next frame, an `Operation`, or another routine's steps
---to run them first. A wait can be kept and yielded again.
---@class Engine.Wait
---@field EndOfFrame Engine.Wait After the frame has been drawn.
---@field PhysicsStep Engine.Wait
---@field RealSeconds fun(seconds: number): Engine.Wait
---@field Seconds fun(seconds: number): Engine.Wait
---@field Until fun(condition: fun(): boolean): Engine.Wait The condition is tried once a frame, from the next frame on.
Engine.Wait = {}

---Walks its object where its input source says, as seen from the main camera.
---@class Engine.Walker: Engine.Component
---@field Animator Engine.Animator? Optional. It plays one of the two states below whenever the walker sets off or stops.
---@field Gravity number
---@field IdleState string
---@field IsWalking boolean
---@field Speed number Units a second.
---@field TurnSpeed number Degrees a second.
---@field WalkState string
Engine.Walker = {}

---The body of a multipart POST: text fields and files, in the order they were added.
---@class Engine.WebForm
---@field New fun(): Engine.WebForm
---@field Add fun(self: Engine.WebForm, name: string, text: string): Engine.WebForm
---@field Add fun(self: Engine.WebForm, name: string, bytes: string, fileName: string, contentType: string): Engine.WebForm
Engine.WebForm = {}

---One exchange with a web server, or the reading of a local file by its address. Whatever goes wrong on the way ends
---in `WebRequest.Error`. All of it is for the main thread.
---@class Engine.WebRequest: Engine.Operation
---@field New fun(url: string, method?: string): Engine.WebRequest One exchange with a web server, or the reading of a local file by its address. Whatever goes wrong on the way ends in `WebRequest.Error`. All of it is for the main thread.
---@field Body string?
---@field Bytes string The answer's body, an error answer's too. It stays empty when a receiver takes it.
---@field Error string?
---@field IsHttpError boolean
---@field IsNetworkError boolean The exchange did not reach its end: no connection, a cut, the time limit or an abort.
---@field Status integer The answer's HTTP status; 0 while there is none.
---@field Text string The body as UTF-8, without a byte-order mark.
---@field TimeLimit number Seconds of real time for the whole exchange; 0 or less sets no limit.
---@field Url string
---@field Abort fun(self: Engine.WebRequest) Fails an unfinished request at once. No further chunk is delivered.
---@field Dispose fun(self: Engine.WebRequest)
---@field Post fun(url: string, form: Engine.WebForm): Engine.WebRequest
---@field ResponseHeader fun(self: Engine.WebRequest, name: string): string?
---@field Send fun(self: Engine.WebRequest): Engine.WebRequest Starts the exchange; a routine yields the result to wait for its end.
---@field SetHeader fun(self: Engine.WebRequest, name: string, value: string) Sets a header, in place of any of the same name.
Engine.WebRequest = {}

---A UI icon that pops out, flies to a target, tells its script and is gone.
---@class FlyIconAnimation: Engine.Component
---@field rectTransform Engine.AnchoredRect?
---@field Play3dAni fun(self: FlyIconAnimation, targetPos: Engine.Vector3, funCallback: function?)
---@field PlayAni fun(self: FlyIconAnimation, targetPos: Engine.Vector2, funCallback: function?)
FlyIconAnimation = {}

---The code is 0 for success.
---@class GameDataResponse
---@field code integer
---@field message string?
GameDataResponse = {}

---@class HideComponentEventTrigger: Engine.Component
---@field IsCombination boolean
---@field IsHideBoxColider boolean
HideComponentEventTrigger = {}

---Lets the scripts switch the box colliders of a group of objects together.
---@class HideOtherEventTrigger: Engine.Component
---@field HideObjList HostList<Engine.SceneObject>?
---@field SetHideObjBoxCiliderEnable fun(self: HideOtherEventTrigger, isEnable: boolean)
HideOtherEventTrigger = {}

---Plain requests for the scripts: a GET without content, a POST with it. While no such component is in a scene,
---requests are dropped.
---@class HttpManager: Engine.Component
---@field TimeOut integer The limit of later requests, in seconds.
---@field Request fun(url: string, content: string?, callback: function?)
---@field Request fun(url: string, content: string?, headers: table<string, string>?, callback: function?)
HttpManager = {}

---Lets scripts tween the image on this object. Without one the calls give nil.
---@class ImageTween: Engine.Component
---@field DOColor fun(self: ImageTween, endValue: Engine.Color, duration: number): Engine.Tween?
---@field DOFade fun(self: ImageTween, endValue: number, duration: number): Engine.Tween?
ImageTween = {}

---The icon over a build step: "build" when the step can be built, "locked" while others come first.
---@class KelmorTipsItem: Engine.Component
---@field OnPointerClick fun(self: KelmorTipsItem, pointer: Engine.PointerEvent?)
---@field RefreshBtnStatus fun(self: KelmorTipsItem)
KelmorTipsItem = {}

---Reports a click, with the level that it stands for, to the nearest scripted ancestor.
---@class LevelModelClickPoint: Engine.Component
---@field OnPointerClick fun(self: LevelModelClickPoint, pointer: Engine.PointerEvent?)
---@field SetLevelId fun(self: LevelModelClickPoint, levelId: integer)
LevelModelClickPoint = {}

---The scripts' way to start the maker's SDK and to ask for the player's consent.
---@class LuaGdprUtils
---@field TAG string Begins each of its log lines.
---@field isAgreedGdpr boolean The last answer.
---@field CheckIfGDPRAgreedAdStayInformed fun(): boolean
---@field CheckIfGDPRAgreedPolicyUpdates fun(): boolean
---@field CheckIsGDPREnforcedCountry fun(): boolean
---@field Init fun() Asks for consent. The answer is a call of GdprHelper.OnGdprAgreeAction(isAgree, 0).
---@field SetDebug fun(open: boolean)
---@field SetGDPRAgreedAdStayInformed fun(isAgreed: boolean)
LuaGdprUtils = {}

---The scripts' face of `LanguageManager`.
---@class LuaLocalizationManager
---@field CurrentLanguage fun(): integer
---@field Get fun(key: integer): string
---@field Get fun(key: integer, ...: any): string
---@field GetInfos fun(key: integer, args: any[]?): string The text with "{0}", "{1}"... filled in turn, so a value may bring in a later placeholder.
---@field Init fun()
---@field SetLanguageType fun(type: integer)
LuaLocalizationManager = {}

---A UI text that shows a text of the language table and follows switches of the language.
---@class LuaText: Engine.Text
---@field keyLanguage integer The text's id. Unlike `LuaText.Set`, writing it shows only at the next refresh.
---@field Set fun(self: LuaText, key: integer)
LuaText = {}

---Helpers that exist for the scripts: tweens, the scene switch, dates and packed texts.
---@class LuaUtils
---@field AddSeconds fun(currentServerTime: System.DateTime, second: number): System.DateTime Adds whole milliseconds: the offset is rounded, halves away from zero.
---@field CompareDataTime fun(a: System.DateTime, b: System.DateTime): boolean
---@field CompressWithGZip fun(jsonStr: string): string
---@field DOFade fun(target: Engine.AlphaGroup, endValue: number, duration: number): Engine.Tween
---@field DecompressWithGZip fun(compressedJson: string): string Unpacks at most the setting `Web:BodyLimit` of bytes; a longer text is an error.
---@field GetServerTimeLocalAsync fun()
---@field InitGameManager fun()
---@field InitTimeManager fun()
---@field IsNull fun(reference: Engine.EngineObject?): boolean Whether the object is missing or destroyed.
---@field LoadSceneCallback fun()
---@field PlayVibrations fun(type: integer)
---@field Quit fun()
---@field ResetShader fun(target: Engine.SceneObject?) Swaps the shader of every renderer below the target for the app's own of the same name.
---@field ShowToast fun(id: integer)
---@field SwitchScene fun(sceneName: string) Loads the scene, unloads the active one, then tells the scripts.
---@field TweenInt fun(luaFuc: function?, startValue: number, endValue: number, time: number): Engine.Tween Reports a whole number each time the value has grown by more than 1, and the end value.
---@field TweenNumber fun(luaFuc: function?, startValue: number, endValue: number, time: number): Engine.Tween
---@field WriteLevelInfoToExcel fun(id: integer, step: integer, pos: string, angle: string, fieldView: number)
LuaUtils = {}

---How worker threads and scripts hand work to the main thread. It comes with the start scene; while there is none,
---work is dropped.
---@class MainThreadDispatcher: Engine.Component
---@field LuaRunOnMainThread fun(func: function?, delayTime?: number)
---@field LuaRunOnMainThread fun(func: function?, obj: any, delayTime: number) The queue takes over the function, and releases it after the call, however that ends.
---@field RunOnCoroutine fun(co: (fun())?, delayTime?: number) Calls after a delay in game time, or at once without one. Main thread only.
MainThreadDispatcher = {}

---A component that serves the whole process under a name in the facade's registry.
---@class Manager: Base
Manager = {}

---The player's message box. Answers go to the scripts' module of the same name, once they have logged in.
---@class MessageCenterManager: Engine.Component
---@field Instance MessageCenterManager?
---@field GetMessageReward fun(self: MessageCenterManager, messageId: integer)
---@field Init fun(self: MessageCenterManager)
---@field Request fun(self: MessageCenterManager, userId: string?, msgVersionCode: integer, platFormType: integer, language: integer) Asks for a user's messages. Asking for the same user again does nothing.
---@field SetRemoteMessageState fun(self: MessageCenterManager, table: table, state: integer) Sets the state of the messages whose ids the array holds.
MessageCenterManager = {}

---Squashes and stretches its skinned model while something touches it.
---@class ModelBendingDeform: Engine.Component
---@field squashFactor number
---@field squashSpeed number Radians a second.
ModelBendingDeform = {}

---The framework's build constants, and the few values that the scripts may change.
---@class Morvane.AppConst
---@field AppName string
---@field AppPrefix string
---@field AssetDir string
---@field ExtName string
---@field FrameworkRoot string
---@field LuaTempDir string
---@field MyLuaDir string
---@field Platform string
---@field SocketAddress string
---@field SocketPort integer
---@field UseMyLuaDir boolean Whether scripts are read from `AppConst.MyLuaDir` rather than the framework's data folder.
---@field UserId string
---@field WebUrl string
Morvane.AppConst = {}

---A binary message, made either for writing or, over given bytes, for reading. On the wire integers and counts are
---little-endian and floats are big-endian.
---@class Morvane.ByteBuffer
---@field New fun(): Morvane.ByteBuffer
---@field New fun(data: string?): Morvane.ByteBuffer
---@field Close fun(self: Morvane.ByteBuffer) Once closed, the buffer takes no further call, a second close included.
---@field Flush fun(self: Morvane.ByteBuffer)
---@field ReadBuffer fun(self: Morvane.ByteBuffer): string Gives what is left when the count promises more.
---@field ReadByte fun(self: Morvane.ByteBuffer): integer
---@field ReadBytes fun(self: Morvane.ByteBuffer): HostList<integer> A list, so that the scripts get an array object: a `byte[]` crosses as a string.
---@field ReadDouble fun(self: Morvane.ByteBuffer): number
---@field ReadFloat fun(self: Morvane.ByteBuffer): number
---@field ReadInt fun(self: Morvane.ByteBuffer): integer
---@field ReadLong fun(self: Morvane.ByteBuffer): integer
---@field ReadShort fun(self: Morvane.ByteBuffer): integer
---@field ReadString fun(self: Morvane.ByteBuffer): string
---@field ToBytes fun(self: Morvane.ByteBuffer): string
---@field WriteBuffer fun(self: Morvane.ByteBuffer, v: string)
---@field WriteByte fun(self: Morvane.ByteBuffer, v: integer)
---@field WriteBytes fun(self: Morvane.ByteBuffer, v: string)
---@field WriteDouble fun(self: Morvane.ByteBuffer, v: number)
---@field WriteFloat fun(self: Morvane.ByteBuffer, v: number)
---@field WriteInt fun(self: Morvane.ByteBuffer, v: integer)
---@field WriteLong fun(self: Morvane.ByteBuffer, v: integer)
---@field WriteShort fun(self: Morvane.ByteBuffer, v: integer)
---@field WriteString fun(self: Morvane.ByteBuffer, v: string)
Morvane.ByteBuffer = {}

---Gives a scene object a script: the table that `Name.Create(name)` returns hears the object's moments.
---@class Morvane.LuaBehaviour: View
---@field LuaTable table?
---@field UseCollisionStay boolean
---@field UseTriggerStay boolean
---@field AddClick fun(self: Morvane.LuaBehaviour, go: Engine.SceneObject?, func: fun(go: Engine.SceneObject)) Has the object's button call the function; asking twice changes nothing.
---@field LoadLuaScript fun(self: Morvane.LuaBehaviour) Binds the script named like the object, unless one is bound already.
---@field RemoveClick fun(self: Morvane.LuaBehaviour, go: Engine.SceneObject?)
---@field RemoveClick fun(self: Morvane.LuaBehaviour, go: Engine.SceneObject?, func: (fun(go: Engine.SceneObject))?)
Morvane.LuaBehaviour = {}

---The last manager: sets the app up, starts the game's scripts, finds them by name and ends them.
---@class Morvane.LuaGameManager: Manager
---@field CheckExtractResource fun(self: Morvane.LuaGameManager) Copies the framework's files out of the app if need be, then starts the game's scripts again.
---@field InitMonoLuaPath fun(self: Morvane.LuaGameManager) Asks the scripts where they lie: a map from name to folder, then the folders to search.
Morvane.LuaGameManager = {}

---Hands the scripts the framework's managers, and calls their callbacks with raw data.
---@class Morvane.LuaHelper
---@field GetLuaGameManager fun(): Morvane.LuaGameManager?
---@field GetNetManager fun(): NetworkManager?
---@field GetPanelManager fun(): Morvane.PanelManager?
---@field GetResManager fun(): Morvane.ResourceManager?
---@field GetType fun(classname: string): HostType? One of the game's own classes, by its full name.
---@field OnCallLuaFunc fun(data: string, func: function?)
---@field OnJsonCallFunc fun(data: string, func: function?)
Morvane.LuaHelper = {}

---The Lua host: owns the process's one Lua state, and is the road of every call into Lua by name.
---@class Morvane.LuaManager: Manager
---@field LuaState LuaState? Null once the host is closed.
---@field CallFunction fun(self: Morvane.LuaManager, funcName: string, args: any[]?): any The first result of the function at a dotted name, or null when there is no such function.
---@field Close fun(self: Morvane.LuaManager)
---@field DoFile fun(self: Morvane.LuaManager, filename: string)
---@field GetFunction fun(self: Morvane.LuaManager, funcName: string): function?
---@field GetTable fun(self: Morvane.LuaManager, name: string): table?
---@field InitMyLua fun(self: Morvane.LuaManager) Hands the game over to the scripts.
---@field InitStart fun(self: Morvane.LuaManager) Starts the state and the first entry script, once.
---@field LuaGC fun(self: Morvane.LuaManager)
---@field NewTable fun(self: Morvane.LuaManager): table
Morvane.LuaManager = {}

---Opens and closes scripted panels by short name: "Shop" is "ShopPanel" of the bundle "shop".
---@class Morvane.PanelManager: Manager
---@field ClosePanel fun(self: Morvane.PanelManager, name: string)
---@field CreatePanel fun(self: Morvane.PanelManager, name: string, func?: function) Loads the panel unless it is open; the function gets it in a later frame.
Morvane.PanelManager = {}

---The framework's own bundle loader, over its own data folder. Bundles go by the short names of a manifest, and one
---routine serves all the requests for a bundle, in order.
---@class Morvane.ResourceManager: Manager
---@field Initialize fun(self: Morvane.ResourceManager, manifestName: string, initOK: (fun())?) Loads the manifest. The callback stays silent when its bundle cannot be opened.
---@field LoadPrefab fun(self: Morvane.ResourceManager, abName: string, assetName: string, func: (fun(obj: HostList<Engine.EngineObject>))?)
---@field LoadPrefab fun(self: Morvane.ResourceManager, abName: string, assetNames: string[], func: function?, luaTable?: table) With a table, the function is called as its method.
---@field UnloadAssetBundle fun(self: Morvane.ResourceManager, abName: string, isThorough?: boolean) Gives up one reference to a bundle and to its dependencies; thorough drops their objects too.
Morvane.ResourceManager = {}

---The framework's worker thread. Its reports arrive on the main thread, in order: first at the callback of the latest
---`ThreadManager.AddEvent`, then as facade messages.
---@class Morvane.ThreadManager: Manager
---@field AddEvent fun(self: Morvane.ThreadManager, ev: ThreadEvent, func: (fun(data: NotiData))?)
Morvane.ThreadManager = {}

---Ticks a list of entries at an interval, once a second from its first frame.
---@class Morvane.TimerManager: Manager
---@field Interval number The interval last asked for. Setting it leaves a running timer's period as it is.
---@field AddTimerEvent fun(self: Morvane.TimerManager, info: TimerInfo?)
---@field RemoveTimerEvent fun(self: Morvane.TimerManager, info: TimerInfo?)
---@field ResumeTimerEvent fun(self: Morvane.TimerManager, info: TimerInfo?)
---@field StartTimer fun(self: Morvane.TimerManager, value: number) Starts a repetition, beside any that already runs.
---@field StopTimer fun(self: Morvane.TimerManager)
---@field StopTimerEvent fun(self: Morvane.TimerManager, info: TimerInfo?)
Morvane.TimerManager = {}

---The framework's utilities: calls into Lua, paths, conversions, scene look-ups and build flags.
---@class Morvane.Util
---@field DataPath string The framework's own data folder, with a closing slash.
---@field FloatPositiveInfinity number
---@field IsAndroidPlatform boolean
---@field IsChinaRelease boolean
---@field IsDebugVersion boolean
---@field IsDevelopmentBuild boolean
---@field IsEditor boolean
---@field IsIosPlatform boolean
---@field IsMainLand boolean
---@field IsWifi boolean
---@field NetAvailable boolean
---@field AppContentPath fun(): string The address of the read-only content inside the app's package.
---@field CallLuaGC fun()
---@field CallMethod fun(module: string, func: string, args: any[]?): any Calls a function of a global Lua table and gives its first result: null when there is no Lua host or no such function. A null array passes one nil. The script's errors reach the caller.
---@field CheckEnvironment fun(): boolean
---@field CheckRuntimeFile fun(): integer
---@field Child fun(go: Engine.SceneObject, subnode: string): Engine.SceneObject?
---@field Child fun(go: Engine.Transform, subnode: string): Engine.SceneObject?
---@field ClearChild fun(go: Engine.Transform?)
---@field ClearMemory fun()
---@field Float fun(o: any): number Rounds to two decimals, ties to even.
---@field GetFileText fun(path: string): string
---@field GetRelativePath fun(): string Where the framework's bundles lie.
---@field GetTime fun(): integer
---@field Int fun(o: any): integer
---@field Log fun(text: string?)
---@field LogError fun(text: string?)
---@field LogErrorFormat fun(format: string, ...: any)
---@field LogFormat fun(format: string?, ...: any)
---@field LogFormatColor fun(color: string?, format: string?)
---@field LogFormatColor fun(color: string?, format: string?, ...: any)
---@field LogWarning fun(text: string?)
---@field Long fun(o: any): integer
---@field ParseLuaTableDict fun(luatable: string): HostMap<string, string> Splits a flat table literal into keys and values. Nothing is trimmed or unquoted.
---@field Peer fun(go: Engine.SceneObject, subnode: string): Engine.SceneObject?
---@field Peer fun(go: Engine.Transform, subnode: string): Engine.SceneObject?
---@field Random fun(min: integer, max: integer): integer From min up to, but without, max.
---@field Random fun(min: number, max: number): number From min to max, both included.
---@field Uid fun(uid: string): string
---@field md5 fun(source: string): string
---@field md5file fun(file: string): string
Morvane.Util = {}

---One message to the game server. The scripts fill, send and pool these records.
---@class NetMessageData
---@field New fun(): NetMessageData
---@field content string?
---@field error string? With `NetMessageData.responseCode`, the last failure that went to an error handler.
---@field errorHandler (fun(obj: string))?
---@field isAutoHideLoading boolean
---@field isCommonFailedAlert boolean
---@field isErrorAutoRelease boolean
---@field isShowLoading boolean
---@field isTest boolean
---@field operation string?
---@field responseCode integer
---@field succesHandler (fun(obj: string))?
---@field svrversion integer
---@field uuid string?
---@field Init fun(self: NetMessageData)
---@field Release fun(self: NetMessageData) Readies the record for its next use. The last failure and the server version stay.
NetMessageData = {}

---The scripts' channel to their game server: each message is one POST of a JSON text.
---@class NetWorkManager: Engine.Component
---@field Instance NetWorkManager? The channel, made on first use. Null once destroyed, so that quitting makes no new one.
---@field Init fun(self: NetWorkManager, url: string, headers: table<string, string>?)
---@field Send fun(self: NetWorkManager, message: NetMessageData)
NetWorkManager = {}

---A report of the framework's worker thread.
---@class NotiData
---@field evName string
---@field evParam any
NotiData = {}

---Tells the scripts which building item an object is.
---@class ObjectIndex: Engine.Component
---@field BuildItemObjectId integer
ObjectIndex = {}

---The scripts' account manager, from the start scene. Answers go to their module of the same name.
---@class Ostrel.OstrelSDKManager: Engine.Component
---@field Instance Ostrel.OstrelSDKManager?
---@field DeleteUserData fun(self: Ostrel.OstrelSDKManager)
---@field GameCenterLogin fun(self: Ostrel.OstrelSDKManager, time: number) Does nothing on Android.
---@field Init fun(self: Ostrel.OstrelSDKManager, loginType: integer, gameId: integer, deviceId: string?, platform: integer, serverType: integer, url: string?): boolean Logs in. The answer is a call of LoginDataRecv(code, data, message, gameData).
---@field LoginTimeOut fun(self: Ostrel.OstrelSDKManager) For a script to schedule by name; news of the player's identity cancels the call.
---@field bindAccountDirect fun(self: Ostrel.OstrelSDKManager, type: integer, gameId: integer, device: string?, platform: integer, crossPlatform: boolean, serverType: integer, url: string?, bindDeviceId: string?, bindType: integer): boolean
Ostrel.OstrelSDKManager = {}

---The bridge to the account library. From its first use on it takes one event a frame.
---@class OstrelUtils: Engine.Component
---@field DoStoreOperation fun(self: OstrelUtils, jsonData: string): GameDataResponse Saves the game with the account; the next login hands it back.
---@field GetInstance fun(): OstrelUtils There is one even while the app quits, so that a script can still save then.
OstrelUtils = {}

---The device utility: questions and actions forwarded to the maker's Java classes.
---@class PelnoNativeUtil: Engine.Component
---@field ApkDownloadFailedAction (fun())?
---@field ApkInstallFailAction (fun())?
---@field Instance PelnoNativeUtil? Made on first use; null once it has been destroyed at quit.
---@field updatePercentProcess (fun(obj: integer))?
---@field ApkDownloadFail fun(self: PelnoNativeUtil, msg: string)
---@field ApkDownloadProgress fun(self: PelnoNativeUtil, progress: string)
---@field ApkDownloadProgressDownloadedSize fun(self: PelnoNativeUtil, downloadedSize: string)
---@field ApkDownloadSuccess fun(self: PelnoNativeUtil, msg: string)
---@field ApkInstallFail fun(self: PelnoNativeUtil, msg: string)
---@field CopyToClipboard fun(self: PelnoNativeUtil, content: string)
---@field DownloadApk fun(self: PelnoNativeUtil, apkDownloadUrl: string, appName: string)
---@field DownloadApk fun(self: PelnoNativeUtil, apkDownloadUrl: string, appName: string, startupApkInstallInitiative: boolean)
---@field GetAvailableMemory fun(self: PelnoNativeUtil): integer Free RAM in bytes.
---@field GetCanMemory fun(self: PelnoNativeUtil): integer Free bytes of the app-data partition; negative when unknown.
---@field GetCountry fun(self: PelnoNativeUtil): string
---@field GetCurrentNetStatue fun(self: PelnoNativeUtil): integer
---@field GetDeviceId fun(self: PelnoNativeUtil): string
---@field GetDevicePlatform fun(self: PelnoNativeUtil): string
---@field GetFreeDiskSpace fun(self: PelnoNativeUtil): integer
---@field GetLanguage fun(self: PelnoNativeUtil): string
---@field GetMcc fun(self: PelnoNativeUtil): string
---@field GetMemoryUsage fun(self: PelnoNativeUtil): integer
---@field GetOSVersion fun(self: PelnoNativeUtil): string
---@field GetSafeAreaInsetsBottom fun(self: PelnoNativeUtil): number
---@field GetSafeAreaInsetsLeft fun(self: PelnoNativeUtil): number
---@field GetSafeAreaInsetsRight fun(self: PelnoNativeUtil): number
---@field GetSafeAreaInsetsTop fun(self: PelnoNativeUtil): number
---@field GetSimCountry fun(self: PelnoNativeUtil): string
---@field GetTotalDiskSpace fun(self: PelnoNativeUtil): integer
---@field HapticFeedbackShake fun(self: PelnoNativeUtil, type: integer, strength: integer, time: integer) Android takes only the time.
---@field Init fun(self: PelnoNativeUtil)
---@field IsEnoughDisk fun(self: PelnoNativeUtil, mb: number): boolean
---@field IsEnoughMemory fun(self: PelnoNativeUtil, mb: number): boolean
---@field IsFullScreenDevice fun(self: PelnoNativeUtil): boolean
---@field LoadJavaClass fun(self: PelnoNativeUtil, name: string): IJavaObject?
---@field OpenApp fun(self: PelnoNativeUtil, packageNameOrUrl: string): boolean
---@field OpenUrl fun(self: PelnoNativeUtil, url: string?) Opens a web or store address. Links come from downloaded configs, so no other kind is opened.
---@field SaveToGallery fun(self: PelnoNativeUtil, jpgbyte: string): boolean
---@field SaveToGalleryByBase64DataOnAndroid fun(self: PelnoNativeUtil, base64Data: string): boolean
---@field SaveToGalleryByPathOnAndroid fun(self: PelnoNativeUtil, path: string): boolean
---@field copyToClipboarAos fun(self: PelnoNativeUtil, content: string)
---@field doRateUsAtAmazon fun(self: PelnoNativeUtil)
---@field doRateUsAtGP fun(self: PelnoNativeUtil)
---@field getABTestType fun(self: PelnoNativeUtil): integer
---@field getAndroidId fun(self: PelnoNativeUtil): string
---@field getBoard fun(self: PelnoNativeUtil): string
---@field getBootUpTime fun(self: PelnoNativeUtil): integer
---@field getBranch fun(self: PelnoNativeUtil): string
---@field getBuildID fun(self: PelnoNativeUtil): string
---@field getChannel fun(self: PelnoNativeUtil): string
---@field getCodeName fun(self: PelnoNativeUtil): string
---@field getCurCpuFreq fun(self: PelnoNativeUtil): integer
---@field getDevice fun(self: PelnoNativeUtil): string
---@field getDisplay fun(self: PelnoNativeUtil): string
---@field getIMEI fun(self: PelnoNativeUtil): string
---@field getMaxCpuFreq fun(self: PelnoNativeUtil): integer
---@field getMinCpuFreq fun(self: PelnoNativeUtil): integer
---@field getModel fun(self: PelnoNativeUtil): string
---@field getNumberOfCPUCores fun(self: PelnoNativeUtil): integer
---@field getPhysicalMemory fun(self: PelnoNativeUtil): integer
---@field getProduct fun(self: PelnoNativeUtil): string
---@field getVersionCode fun(self: PelnoNativeUtil): string
---@field getVersionName fun(self: PelnoNativeUtil): string
---@field isAllowedNotification fun(self: PelnoNativeUtil): boolean
---@field isAppExist fun(self: PelnoNativeUtil, packageName: string): boolean
---@field isGPAvailable fun(self: PelnoNativeUtil): boolean
---@field isHasGooglePlayServices fun(self: PelnoNativeUtil, displayDialog: boolean): boolean
---@field printKeyHash fun(self: PelnoNativeUtil)
---@field pullupAppReview fun(self: PelnoNativeUtil)
---@field shakeDeviceWithTime fun(self: PelnoNativeUtil, time: integer)
---@field showToast fun(self: PelnoNativeUtil, msg: string)
PelnoNativeUtil = {}

---Tells the scripts which kind of build they run in: always the Android release.
---@class PlatformDefine
---@field CHINARelease boolean
---@field DISBLE_PLATFORM boolean
---@field ENGINE_ANDROID boolean
---@field ENGINE_DEBUG boolean
---@field ENGINE_EDITOR boolean
---@field ENGINE_EDITOR_OSX boolean
---@field ENGINE_EDITOR_WIN boolean
---@field ENGINE_IOS boolean
---@field ENGINE_STANDALONE boolean
---@field UNLOCKALLLEVEL boolean
PlatformDefine = {}

---Draws a model's preview into a texture, from the pose of one rig and with the zoom of its camera.
---@class ShowModelCameraControl: Engine.Component
---@field parentCamera Engine.Camera?
---@field parentTran Engine.Transform? The pivot that `ShowModelCameraControl.y_Axis` copies.
---@field rtSize integer The texture's side in pixels, read once, on creation.
---@field x_Axis Engine.Transform?
---@field y_Axis Engine.Transform?
---@field z_Axis Engine.Transform?
---@field GetRenderTexture fun(self: ShowModelCameraControl): Engine.RenderTexture?
ShowModelCameraControl = {}

---Switches an island between walking about, the puzzle's orbit view and the task camera.
---@class SmallMapVirtualCameraController: Engine.Component
---@field BuildAreaTrans Engine.Transform?
---@field NpcTrans Engine.Transform?
---@field StoneAreaTrans Engine.Transform?
---@field player Engine.SceneObject?
---@field playerArrow Engine.SceneObject?
---@field puzzleResetVirtualCamera Engine.VirtualCamera? Never shown: it marks the puzzle camera's home.
---@field puzzleVirtualCamera Engine.VirtualCamera?
---@field taskVirtualCamera Engine.VirtualCamera?
---@field virtualPuzzleCameraControl VirtualCameraControl?
---@field ChangeCameraModel fun(self: SmallMapVirtualCameraController, canControl: boolean)
---@field ResetPuzzleVirtualCamera fun(self: SmallMapVirtualCameraController)
---@field ResetPuzzleVirtualCameraFinish fun(self: SmallMapVirtualCameraController)
---@field SetListenerOperate fun(self: SmallMapVirtualCameraController, isListenerOperate: boolean)
---@field SwitchPuzzleVirtualCamera fun(self: SmallMapVirtualCameraController, virtualCameraType: SmallMapVirtualCameraType)
SmallMapVirtualCameraController = {}

---@enum SmallMapVirtualCameraType
SmallMapVirtualCameraType = {
    ---The puzzle camera.
    VirtualCamera = 0,
    FollowCamera = 1,
    TaskCamera = 2,
}

---@class System.DateTime
---@field New fun(): System.DateTime
---@field New fun(year: integer, month: integer, day: integer): System.DateTime
---@field New fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer): System.DateTime
---@field New fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, kind: System.DateTimeKind): System.DateTime
---@field New fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer): System.DateTime
---@field New fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, kind: System.DateTimeKind): System.DateTime
---@field New fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, microsecond: integer): System.DateTime
---@field New fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, microsecond: integer, kind: System.DateTimeKind): System.DateTime
---@field New fun(ticks: integer): System.DateTime
---@field New fun(ticks: integer, kind: System.DateTimeKind): System.DateTime
---@field Date System.DateTime
---@field Day integer
---@field DayOfWeek System.DayOfWeek
---@field DayOfYear integer
---@field Hour integer
---@field Kind System.DateTimeKind
---@field Millisecond integer
---@field Minute integer
---@field Month integer
---@field Now System.DateTime
---@field Second integer
---@field Ticks integer
---@field TimeOfDay System.TimeSpan
---@field UtcNow System.DateTime
---@field Year integer
---@field AddDays fun(self: System.DateTime, value: number): System.DateTime
---@field AddHours fun(self: System.DateTime, value: number): System.DateTime
---@field AddMilliseconds fun(self: System.DateTime, value: number): System.DateTime
---@field AddMinutes fun(self: System.DateTime, value: number): System.DateTime
---@field AddMonths fun(self: System.DateTime, months: integer): System.DateTime
---@field AddSeconds fun(self: System.DateTime, value: number): System.DateTime
---@field AddYears fun(self: System.DateTime, value: integer): System.DateTime
---@field Parse fun(s: string): System.DateTime
---@field ToLocalTime fun(self: System.DateTime): System.DateTime
---@field ToString fun(self: System.DateTime, format: string?): string
---@field ToUniversalTime fun(self: System.DateTime): System.DateTime
---@operator add(System.TimeSpan): System.DateTime
---@operator sub(System.DateTime): System.TimeSpan
---@operator sub(System.TimeSpan): System.DateTime
System.DateTime = {}

---@enum System.DateTimeKind
System.DateTimeKind = {
    Unspecified = 0,
    Utc = 1,
    Local = 2,
}

---@enum System.DayOfWeek
System.DayOfWeek = {
    Sunday = 0,
    Monday = 1,
    Tuesday = 2,
    Wednesday = 3,
    Thursday = 4,
    Friday = 5,
    Saturday = 6,
}

---@class System.Encoding
---@field ASCII System.Encoding
---@field UTF8 System.Encoding
---@field Unicode System.Encoding
System.Encoding = {}

---@class System.FileInfo
---@field New fun(fileName: string): System.FileInfo
---@field Extension string
---@field FullName string
---@field Length integer
---@field Name string
System.FileInfo = {}

---@class System.Int64
---@field New fun(digits: string): integer
---@field Compare fun(a: integer, b: integer): integer
---@field ToNumber fun(value: integer): number
---@operator add(integer): integer
---@operator div(integer): integer
---@operator mod(integer): integer
---@operator mul(integer): integer
---@operator sub(integer): integer
---@operator unm: integer
System.Int64 = {}

---@class System.TimeSpan
---@field New fun(): System.TimeSpan
---@field New fun(hours: integer, minutes: integer, seconds: integer): System.TimeSpan
---@field New fun(days: integer, hours: integer, minutes: integer, seconds: integer): System.TimeSpan
---@field New fun(days: integer, hours: integer, minutes: integer, seconds: integer, milliseconds: integer): System.TimeSpan
---@field New fun(days: integer, hours: integer, minutes: integer, seconds: integer, milliseconds: integer, microseconds: integer): System.TimeSpan
---@field New fun(ticks: integer): System.TimeSpan
---@field Days integer
---@field Hours integer
---@field Milliseconds integer
---@field Minutes integer
---@field Seconds integer
---@field Ticks integer
---@field TotalDays number
---@field TotalHours number
---@field TotalMilliseconds number
---@field TotalMinutes number
---@field TotalSeconds number
---@operator add(System.TimeSpan): System.TimeSpan
---@operator div(number): System.TimeSpan
---@operator div(System.TimeSpan): number
---@operator mul(number): System.TimeSpan
---@operator sub(System.TimeSpan): System.TimeSpan
---@operator unm: System.TimeSpan
System.TimeSpan = {}

---@class System.UInt64
---@field New fun(digits: string): integer
---@field Compare fun(a: integer, b: integer): integer
---@field ToNumber fun(value: integer): number
---@operator add(integer): integer
---@operator div(integer): integer
---@operator mod(integer): integer
---@operator mul(integer): integer
---@operator sub(integer): integer
---@operator unm: integer
System.UInt64 = {}

---Preference values stored encrypted, and whole files under a lock. A value is stored as its text in the device's
---culture, so it reads back only under the same culture and the same cipher settings.
---@class SystemSafety
---@field DeleteFolder fun(directoryPath: string)
---@field GetFolderFiles fun(path: string?, endsWith?: string[]): table?
---@field GetInt fun(key: string, defalutValue: integer): integer A plain integer preference, not an encrypted one.
---@field HasKey fun(key: string): boolean
---@field LuaGetValue fun(key: string, defaultValue?: any): any Without a default, or when it does not parse as the default's kind, the value comes as text.
---@field LuaSetValue fun(key: string, value: any)
---@field ReadBytes fun(filepath: string): HostList<integer> A list, so that the scripts get an array object: a `byte[]` crosses as a string.
---@field ReadString fun(filepath: string): string The file as UTF-8; a byte-order mark stays in the text.
---@field Save fun()
---@field Test fun()
---@field WriteAllBytes fun(filepath: string, data: string?): boolean Replaces the file's content. False when writing fails; a file that cannot be opened throws.
SystemSafety = {}

---Lets scripts tween the text on this object. Without one the calls give nil.
---@class TextTween: Engine.Component
---@field DOColor fun(self: TextTween, endValue: Engine.Color, duration: number): Engine.Tween?
---@field DOFade fun(self: TextTween, endValue: number, duration: number): Engine.Tween?
TextTween = {}

---Analytics events and user properties, for the scripts and the world manager.
---@class ThinkingDataAnalytics
---@field Track fun(eventName: string, table: table?)
---@field Track fun(eventName: string, properties: table<string, any>)
---@field UserAdd fun(table: table)
---@field UserSet fun(table: table)
---@field UserSetOnce fun(table: table)
---@field UserSetOnce fun(name: string, value: string?)
---@field UserUnset fun(property: string)
ThinkingDataAnalytics = {}

---A work item of the framework's worker thread.
---@class ThreadEvent
---@field New fun(): ThreadEvent
---@field Key string?
---@field evParams HostList<any>
ThreadEvent = {}

---The scripts' store of the player's data: texts in the preferences, under keys with a version suffix. The flags that
---end each accessor's arguments have no effect; scripts pass them all the same.
---@class UserDataManager
---@field InitedSucess boolean
---@field Instance UserDataManager
---@field LoadDataComplate (fun(obj: boolean))? Raised by the scripts when a load of user data has ended, with its outcome.
---@field LoadDataSucess boolean
---@field UpLoadData boolean
---@field UserInfoData HostMap<string, any>? The player's login information, filled by the scripts.
---@field gameCenterId string?
---@field userData HostMap<string, any>? The last JSON object taken in, and every value written since under its stored key.
---@field GetBoolean fun(self: UserDataManager, key: string, defaultValue?: boolean, OnlyLoadLocal?: boolean): boolean
---@field GetDateTime fun(self: UserDataManager, key: string, defaultValue?: System.DateTime, OnlyLoadLocal?: boolean): System.DateTime?
---@field GetFloat fun(self: UserDataManager, key: string, defaultValue?: number, OnlyLoadLocal?: boolean): number
---@field GetGameCenterId fun(self: UserDataManager): string?
---@field GetInt fun(self: UserDataManager, key: string, defaultValue?: integer, OnlyLoadLocal?: boolean): integer
---@field GetString fun(self: UserDataManager, key: string, defaultValue?: string, OnlyLoadLocal?: boolean): string?
---@field GetUserId fun(self: UserDataManager): string? The id of the login, or else the stored one.
---@field GetUserLoginInfo fun(self: UserDataManager): HostMap<string, any>?
---@field GetVecter fun(self: UserDataManager, key: string, defultValue: Engine.Vector4, OnlyLoadLocal?: boolean): Engine.Vector4
---@field GetVector fun(self: UserDataManager, key: string, defultValue: Engine.Vector3, OnlyLoadLocal?: boolean): Engine.Vector3 A stored text that is no vector throws.
---@field Getlong fun(self: UserDataManager, key: string, defaultValue?: integer, OnlyLoadLocal?: boolean): integer
---@field HasKey fun(self: UserDataManager, key: string, OnlyLocation?: boolean): boolean
---@field HasKeyFromLocaltion fun(self: UserDataManager, key: string): boolean
---@field Init fun(self: UserDataManager)
---@field JsonConvertToDictionary fun(self: UserDataManager, json: string?) Replaces `UserDataManager.userData`: empty after broken JSON, null after JSON that is no object.
---@field OnLoadClear fun(self: UserDataManager)
---@field OnLoadFinish fun(self: UserDataManager)
---@field RemoveQuotes fun(self: UserDataManager, value: string, finishValue: string?): string? Drops the first and the last character of a text that has a double quote anywhere.
---@field SetBoolean fun(self: UserDataManager, key: string, value: boolean, storageLocal?: boolean)
---@field SetDateTime fun(self: UserDataManager, key: string, dateTime: System.DateTime, storageLocal?: boolean) Keeps neither the milliseconds nor the kind.
---@field SetEnum fun(self: UserDataManager, key: string, t: HostType, value: any, storageLocal?: boolean) Stores the member's name. A script's member may arrive as its number.
---@field SetFloat fun(self: UserDataManager, key: string, value: number, storageLocal?: boolean)
---@field SetGameCenterId fun(self: UserDataManager, gcId: string?)
---@field SetInt fun(self: UserDataManager, key: string, value: integer, storageLocal?: boolean)
---@field SetLong fun(self: UserDataManager, key: string, value: integer, storageLocal?: boolean)
---@field SetString fun(self: UserDataManager, key: string, value: string?, storageLocal?: boolean, needRecordLock?: boolean)
---@field SetVector fun(self: UserDataManager, key: string, value: Engine.Vector3, storageLocal?: boolean)
---@field SetVector fun(self: UserDataManager, key: string, value: Engine.Vector4, storageLocal?: boolean)
UserDataManager = {}

---A framework component that can be registered for messages.
---@class View: Base
---@field OnMessage fun(self: View, message: IMessage)
View = {}

---@class Zq.DeviceHelper
---@field IsArm64 fun(): boolean
---@field Vibrate fun()
Zq.DeviceHelper = {}

---The event bus, keyed by event name and shared by host code and scripts. Main thread only. A handler that is removed,
---or added again while it listens, is let go, so that a script's function is freed with it.
---@class Zq.EventManager
---@field AddListener fun(eventName: string, handler: fun(objs: HostList<any>))
---@field HaveListener fun(eventName: string): boolean
---@field Invoke fun(eventName: string, objs?: any[]): boolean Calls the event's handlers in the order they were added; false when it has none.
---@field RemoveListener fun(eventName: string, handler: (fun(objs: HostList<any>))?)
---@field RemoveListener fun(eventName: string)
Zq.EventManager = {}

---The outcome of a file operation that reports its failure instead of raising it.
---@class Zq.FileCatchData
---@field data any The text or bytes that a read produced.
---@field message string
---@field state boolean
Zq.FileCatchData = {}

---Files and folders for the scripts. A member that answers a `FileCatchData` never throws; the others let the error
---reach the caller.
---@class Zq.FileUtils
---@field CopyDirectory fun(from: string, to: string, notCopyFile: string[]?, notCopyFileSuffix: string[]?, OpenLog: boolean): Zq.FileCatchData
---@field CopyFile fun(from: string, to: string): Zq.FileCatchData
---@field CreateDirectory fun(path: string): Zq.FileCatchData
---@field DeleteDirectory fun(path: string): Zq.FileCatchData
---@field DeleteFile fun(path: string): Zq.FileCatchData
---@field DeleteFiles fun(folder: string, searchPatterns: string[]?): Zq.FileCatchData
---@field DeleteFolder fun(folder: string)
---@field GetBytesByString fun(text: string): string
---@field GetFile fun(path: string, extName: string, fileInfos: System.FileInfo[]?) Collects the files whose extension occurs in `extName`, such as ".png.jpg".
---@field GetFileLength fun(path: string?): integer
---@field GetFileOne fun(path: string, extName: string, fileInfos: System.FileInfo[]?)
---@field GetFilesListFliter fun(root: string, sub: string?, fliter: string[]?): HostList<string> The full paths of the files whose extension contains none of the filter texts.
---@field GetFolderFiles fun(path: string, endsWith: string[]?): table?
---@field GetLength fun(path: string): integer
---@field GetMD5String fun(bytes: string): string
---@field GetStringByBytes fun(bytes: string): string
---@field GetSubDirectorieNames fun(root: string): HostList<string> The sub-folders' names, each cut at its last dot.
---@field GetSubDirectories fun(root: string): HostList<string>
---@field IsFileInUse fun(path: string): boolean Whether the file cannot be had exclusively right now, which holds for a missing file too.
---@field ReadAllBytes fun(path: string): Zq.FileCatchData
---@field ReadAllText fun(path: string): Zq.FileCatchData
---@field ReadBytes fun(path: string): string Throws when the file cannot be opened; content that cannot be read answers no bytes.
---@field ReadString fun(path: string): string
---@field WriteAllBytes fun(path: string, info: string?, encoding?: System.Encoding): Zq.FileCatchData Writes a text, whatever its name promises.
---@field WriteAllText fun(path: string, info: string?, encoding?: System.Encoding): Zq.FileCatchData
Zq.FileUtils = {}

---Timestamps, days and time texts for the scripts. A timestamp counts milliseconds from `TimeUtils.Begin` unless it
---says otherwise, and a date-time that is handed in is taken by its clock reading, whatever its kind.
---@class Zq.TimeUtils
---@field New fun(): Zq.TimeUtils
---@field Begin System.DateTime
---@field AddSeconds fun(time: System.DateTime, seconds: integer): System.DateTime
---@field CommonTimeFormat fun(totalSeconds: integer, colon: boolean): string A duration by its two largest units: terse with `colon`, else in words.
---@field ConvertDateTimeToInt fun(time: System.DateTime): integer
---@field ConvertInt64ToLocalTime fun(intervalInMilliseconds: integer): System.DateTime
---@field ConvertLocalTimeToInt64 fun(localTime: System.DateTime): integer
---@field ConvertLongToDateTime fun(timeStamp: integer): System.DateTime
---@field ConvertStringToDateTime fun(timeStamp: string): System.DateTime
---@field ConvertStringToDateTimeBySecond fun(time: string): System.DateTime
---@field ConvertStringToDateTimeBySecondNotLocalTime fun(time: string): System.DateTime Reads the first ten digits, so a timestamp in seconds and one in milliseconds both serve.
---@field ConvertToLocalDateTime fun(timestampInMilliseconds: number): System.DateTime
---@field ConvertToLocalTimeStamp fun(timestampInSeconds: integer): integer What the local clock reads at that instant, as seconds since the epoch.
---@field DebugDailyTask_IsIn10Mins fun(start: System.DateTime, end: System.DateTime): integer
---@field DebugDateTime fun(time: System.DateTime)
---@field Debug_IsIn30Mins fun(start: System.DateTime, end: System.DateTime): integer
---@field Debug_IsIn5Mins fun(start: System.DateTime, end: System.DateTime): integer
---@field GetCurDayHour fun(timestampInSeconds: integer): integer
---@field GetDateTimeInterval fun(time1: System.DateTime, time2: System.DateTime): number
---@field GetDawnTimeLong fun(): integer
---@field GetDawnTimeLong fun(time: System.DateTime): integer
---@field GetDawnTimeLong fun(timestamp: integer): integer
---@field GetFormatTime fun(): string
---@field GetFormatTime fun(time: System.DateTime): string
---@field GetFormatTime fun(timestamp: integer): string
---@field GetFormatTimeForNow fun(): string The start of today.
---@field GetFutureTime fun(addLeftTimeInMilliseconds: integer, timeFormat: string?): string
---@field GetLastDay fun(): System.DateTime
---@field GetLastDay fun(time: System.DateTime): System.DateTime
---@field GetLocalDateTime fun(): System.DateTime
---@field GetMillisecond fun(second: integer): integer
---@field GetNextDay fun(): System.DateTime
---@field GetNextDay fun(time: System.DateTime): System.DateTime
---@field GetNextDay fun(timestamp: integer): System.DateTime
---@field GetNextDayDawnTime fun(timestamp: integer): string
---@field GetNextDayDawnTime fun(time: System.DateTime): string Unlike the timestamp's form, this keeps the time of day.
---@field GetNextDayDawnTime fun(): string
---@field GetNextDayDawnTimeLong fun(): integer
---@field GetNextDayForNow fun(): System.DateTime
---@field GetNextDayForNowDawnTime fun(): string
---@field GetNextDayForNowDawnTimeLong fun(): integer
---@field GetNextDayZeroTime fun(dateTime: System.DateTime): System.DateTime
---@field GetNowToNextDayZeroSecondLeftTimeStamp fun(dateTime: System.DateTime): integer
---@field GetNowToTodayLastSecondLeftTimeStamp fun(dateTime: System.DateTime): integer
---@field GetTimeLeft fun(timestamp: integer): integer
---@field GetTimeLeft fun(time: System.DateTime): integer
---@field GetTimeSpan fun(timeStamp: integer): System.TimeSpan How long it is until a timestamp in ticks.
---@field GetTimeSpanForFirstTime fun(firstLoginTime: string?): integer The whole days since a timestamp; one that does not read counts as 0.
---@field GetTimeSpanMinutes fun(totalSeconds: integer): integer
---@field GetTimeStamp fun(): integer
---@field GetTimeStamp fun(time: System.DateTime): string
---@field GetTimeStrBySeconds fun(totalSeconds: integer): string As "1:02:05". The hours count on past a day.
---@field GetTodayLastSecondTime fun(dateTime: System.DateTime): System.DateTime
---@field GetUnixTime fun(nowTime: System.DateTime): integer In seconds.
---@field GetUtcDateTime fun(): System.DateTime
---@field GetUtcTime fun(timeStamp: integer): System.DateTime
---@field GetUtcTimeStamp fun(): integer In ticks.
---@field GetUtcTimeStamp fun(dateTime: System.DateTime): integer In ticks.
---@field GetUtcTimeStampSeconds fun(dateTime: System.DateTime): string In milliseconds, despite its name.
---@field IsBiggerThanOtherDay fun(curDate: System.DateTime, otherDate: System.DateTime): boolean Whether it is later at all, if only within the day.
---@field IsSameDay fun(start: System.DateTime, end: System.DateTime): boolean
---@field IsSameDayInMillisecond fun(localTimeX: integer, localTimeY: integer): integer -1, 0 or 1 as X's day is before, the same as or after Y's.
---@field IsSameDayInSecond fun(localTimeX: integer, localTimeY: integer): integer
---@field IsToday fun(time: System.DateTime): integer 0 for any time of today, else the milliseconds from today's start to it.
---@field IsToday fun(timestamp: integer): integer
---@field ToString fun(dateTime: System.DateTime, s: string?): string
Zq.TimeUtils = {}

---The toolbox that the game and its scripts share, a file for each topic.
---@class Zq.Utils
---@field IsLaunchNewVersion boolean Whether this is the first launch of this version of the app, or of any.
---@field LastAppVersion string? The stored version that the last check found: empty when there was none, null before a check.
---@field AddTextLine fun(text: Engine.Text?, yDelta: number) Underlines a text with a copy of it that holds underscores.
---@field Asc fun(character: string): integer
---@field BytesToInt fun(bytes: string, offset: integer): integer, integer
---@field BytesToShort fun(bytes: string, offset: integer): integer, integer
---@field BytesToString fun(bytes: string): string
---@field CheckAppVersion fun()
---@field CheckCurrDeviceIsPad fun(): boolean A screen that reports no density counts as a tablet's.
---@field Chr fun(asciiCode: integer): string
---@field CollectAllGameObjects fun(root: Engine.SceneObject): HostMap<string, Engine.SceneObject> The root and all below it by name. Of namesakes the last, depth first, is kept.
---@field CreateDir fun(filefullpath: string) Creates the missing folders above a file. Either slash separates them.
---@field DebugError fun(text: string?)
---@field DebugErrorFormat fun(format: string?, ...: any)
---@field DebugLog fun(text: string?)
---@field DebugLogFormat fun(format: string?, ...: any)
---@field DebugWarning fun(text: string?)
---@field DicToString fun(dictionary: table<integer, string>): string
---@field Dropdown_AddOptions fun(dropdown: Engine.DropDown, arr: string[]?)
---@field FilterEmoji fun(str: string): string
---@field FindGameObject fun(parent: Engine.SceneObject?, childName: string): Engine.SceneObject? The first object of that name, depth first, beginning with the parent itself.
---@field FromBytes fun(bytes: string): HostList<number>
---@field GetGuid fun(): string
---@field GetGuid fun(retry: boolean): string The id of a request. A retry gets that of the last new request again, also after a restart.
---@field GetInspectorRotationValueMethod fun(transform: Engine.Transform): Engine.Vector3 The local angles as a designer writes them: up to 180 either way, to one decimal.
---@field GetLotteryNum fun(): integer
---@field GetPriceFilterStr fun(priceStr: string): number The amount in a store's price text, read in the device's culture; 0 when there is none.
---@field GetRandomString fun(len: integer): string Always 20 characters, whatever length is asked for.
---@field GetStringArray fun(bytes: string): HostList<string>
---@field GetStringList fun(items: any[]): string
---@field GetSubPath fun(path: string, tag: string): string The folders between a marker and the file name; empty when the path lacks the marker.
---@field GetSubPath fun(file: System.FileInfo, tag: string): string
---@field GetTag fun(tag: string?): string
---@field GetUrlPath fun(url: string): string What follows the scheme and the host.
---@field HumanTime fun(secs: number, showMilliseconds: boolean, showZeroHours?: boolean): string A duration as on a stopwatch, "01:02:05.50"; "-" for a number that is no duration.
---@field IntToBytes fun(val: integer): string
---@field IsDirectoryExists fun(path: string?): boolean
---@field IsFileExists fun(path: string?): boolean
---@field IsFilterEmoji fun(str: string): boolean
---@field KillApplication fun()
---@field LerpAround01 fun(from: number, target: number, delta: number): number Interpolates the short way round a cycle of length 1.
---@field MoveTowardsAround01 fun(from: number, target: number, delta: number): number Steps the short way round a cycle of length 1.
---@field PositionSuffix fun(position: integer): string For places on a podium: from the fourth on it is "th", for 21 too.
---@field RemoveChildren fun(parent: Engine.Transform) The children go at the end of the frame.
---@field ReplaceSpace fun(info: string): string Makes every space a no-break space.
---@field SetBoxCollider fun(boxCollider: Engine.BoxCollider, isTrigger: boolean, center: Engine.Vector3, size: Engine.Vector3)
---@field SetCameraHideLayer fun(camera: Engine.Camera?, hidelayer: integer)
---@field SetCameraShowLayer fun(camera: Engine.Camera?, showLayer: integer)
---@field SetGameObjectParent fun(target: Engine.SceneObject, parent: Engine.SceneObject)
---@field SetLayerDeep fun(root: Engine.SceneObject?, layer: integer, includeInactive: boolean)
---@field SetLayerDeep fun(root: Engine.SceneObject?, layerName: string, includeInactive: boolean)
---@field SetNavMesh fun(agent: Engine.NavigationAgent, obstacle: Engine.NavigationObstacle, speed: number, acceleration: number, height: number, radius: number) Measures out a walker, and the slimmer obstacle that it is to others.
---@field SetNavigation fun(agent: Engine.NavigationAgent?, agentOn: boolean, obstacle: Engine.NavigationObstacle?, obstacleOn: boolean)
---@field SetNavigation fun(agent: Engine.NavigationAgent?, agentOn: boolean, obstacle: Engine.NavigationObstacle?, obstacleOn: boolean, move: number, time: number) As the shorter form, but an obstacle that is on also carves, moving or not.
---@field SetRenderQueue fun(root: Engine.SceneObject?, renderQueue: integer) Changes the shared materials, and with them every other object that shows them.
---@field SetRigidbody fun(rigidbody: Engine.RigidBody, mass: number, useGravity: boolean, isKinematic: boolean)
---@field SetSortingLayerName fun(root: Engine.SceneObject?, sortingLayerName: string)
---@field SetTransformParent fun(target: Engine.Transform, parent: Engine.Transform?) The target takes its new parent's place, rotation and scale.
---@field ShortToBytes fun(val: integer, byte1: integer, byte2: integer): integer, integer
---@field StringToBytes fun(str: string): string The text's UTF-16 code units as they are, an unpaired surrogate included.
---@field StringToDic fun(text: string): HostMap<integer, string> Reads entries of the form "1_a_b", whose value is "a_b", and skips those of any other form.
---@field Timestamp fun(): integer
---@field TimestampInt fun(): integer
---@field TimestampMillis fun(): integer Unix time that reads the device clock only once, so that a player cannot move it mid-game.
---@field TimestampSpan fun(): System.TimeSpan The device clock's time since 1970.
---@field ToBytes fun(values: number[]): string
---@field ToDBC fun(input: string): string Turns full-width characters into their ASCII forms.
---@field ToStringFast fun(value: number): string Always empty, which is what the scripts expect.
---@field UsernameWithClanTag fun(username: string?, tag: string?): string
---@field WriteAllBytes fun(filepath: string, data: string?): boolean Replaces the file's content. False when writing fails; a file that cannot be opened throws.
---@field setImageSize fun(img: Engine.Image?, heightValue: number) Gives an image its sprite's size, shrunk in proportion where that is higher than allowed.
Zq.Utils = {}

---The state of the world that the scripts and the world's components share. It comes with a scene.
---@class ZyrGameManager: Engine.Component
---@field Instance ZyrGameManager?
---@field camDirection CamDirection
---@field curBuildLayer integer
---@field glassTip Engine.Material?
---@field glassTipPic Engine.Material?
---@field greenMat Engine.Material?
---@field isBigMap boolean
---@field legacyDiffuse Engine.Material?
---@field legacyParticlesAdditive Engine.Material?
---@field puzzleType integer
---@field redMat Engine.Material?
---@field tipTest Engine.Material?
---@field uiGrayMat Engine.Material?
---@field uiHalfBlackMat Engine.Material?
---@field wall_concret_cutfrom Engine.Material? What a hole volume puts on the wall pieces inside it.
---@field DeleteImage fun(self: ZyrGameManager, fileName: string)
---@field EnterBigMap fun(self: ZyrGameManager)
---@field GetActiveSceneName fun(self: ZyrGameManager): string
---@field Init fun(self: ZyrGameManager)
---@field IsZyrBigMap fun(self: ZyrGameManager): boolean
---@field LoadAnyncImage fun(self: ZyrGameManager, imagePath: string?, func: function) Calls the function with a sprite of the picture; with nil, at once, when there is no such file.
---@field LoadSceneCallback fun(self: ZyrGameManager, sceneName: string, isFinsh: boolean, progress: number)
---@field PlayAnimator fun(self: ZyrGameManager, aniObj: Engine.SceneObject?, aniName: string?, boxId: integer) Plays a state from its start, and tells the scripts shortly after it has played through.
---@field SaveImage fun(self: ZyrGameManager, camera: Engine.Camera?, fileName: string) Photographs what the camera frames, on a transparent background, at the end of this frame.
---@field SetAfConversionData fun(self: ZyrGameManager, mediaSourceKey: string, adSetKey: string, compaignKey: string) Copies three fields of the stored install attribution into the user's analytics properties.
---@field SetZyrBigMap fun(self: ZyrGameManager, isBigMap: boolean)
ZyrGameManager = {}

---Has its camera draw the objects tagged "Cutout" into the temporary texture "_Thickness".
---@class _ThicknessRender: Engine.Component
---@field layerMask integer Bit n admits the objects of layer n.
---@field oCutouts HostList<Engine.SceneObject>?
---@field GetCutoutObjects fun(self: _ThicknessRender): HostList<Engine.SceneObject>
_ThicknessRender = {}

---The settings and the life of a component that merges the meshes below it.
---@class vornix.opt.bake.VORNIX_BakerBase: Engine.Component
---@field MaxBakingVertex integer A chunk of several pieces stays below this many vertices.
---@field OnBaked (fun())?
---@field m_autoBake boolean
---@field m_isShowShadow boolean
---@field m_regionSize integer The edge of the cells, in world units, that are never merged with each other.
---@field m_seprateShadow boolean Also build a copy of everything that only casts shadows, in place of the chunks.
---@field m_showRegionGizmo boolean
---@field MarkRuntimeAsset fun(asset: Engine.EngineObject?)
---@field StartBake fun(self: vornix.opt.bake.VORNIX_BakerBase)
vornix.opt.bake.VORNIX_BakerBase = {}

---Merges the meshes below its object into a few large ones for each material and cell, and hides the sources.
---@class vornix.opt.bake.VORNIX_MeshBaker: vornix.opt.bake.VORNIX_BakerBase
---@field ReBake fun(self: vornix.opt.bake.VORNIX_MeshBaker)
vornix.opt.bake.VORNIX_MeshBaker = {}

-- What the host calls: the scripts define these.

BuildManager = {}

BuildingPartManager = {}

BundleHelper = {}

CustomAnimationEvent = {}

DiyManager = {}

Event = {}

GameManager = {}

GdprHelper = {}

KelmoringManager = {}

MonoConfig = {}

Network = {}

OstrelSDKManager = {}

TaskManager = {}

TimeManager = {}

UIManager = {}

VoteManager = {}

---When an ad has earned revenue, with the amount that the mediation reports.
---@param revenue number
function AdsManager.AdRevenuePaid(revenue) end

---When the player taps an interstitial ad.
function AdsManager.InterstitialOnAdClick() end

---When an interstitial ad has closed.
function AdsManager.InterstitialOnAdClosed() end

---When an interstitial ad has failed to load.
function AdsManager.InterstitialOnAdFailedToLoad() end

---When an interstitial ad has loaded.
function AdsManager.InterstitialOnAdLoaded() end

---When an interstitial ad shows.
function AdsManager.InterstitialOnAdOpening() end

---When an interstitial ad could not show.
function AdsManager.InterstitialShowFailed() end

---When a rewarded ad cannot show at all; at most once for each show.
function AdsManager.RewardVideoCanNotShow() end

---When the player taps a rewarded ad.
function AdsManager.RewardVideoOnAdClick() end

---When a rewarded ad has closed, after its reward if it earned one.
function AdsManager.RewardVideoOnAdClosed() end

---When a rewarded ad has failed to load.
function AdsManager.RewardVideoOnAdFailedToLoaded() end

---When a rewarded ad has loaded.
function AdsManager.RewardVideoOnAdLoaded() end

---When a rewarded ad shows.
function AdsManager.RewardVideoOnAdOpening() end

---When a rewarded ad has earned its reward: 1, or 0 when the mediation says that it has none.
---@param rewarded integer
function AdsManager.RewardVideoOnAdRewarded(rewarded) end

---When a rewarded ad that had begun to show fails.
function AdsManager.RewardVideoShowFailed() end

---When the scripts switch the island's camera to the building site's puzzle camera.
function BuildManager.EnterPuzzle() end

---When a model is tapped: its place among its siblings, from 1, and where the pointer was.
---@param index integer
---@param position Engine.Vector3
function BuildManager.OnModelItemClickEvent(index, position) end

---In every frame, for each wall of a building site; the rules show or hide it.
---@param wall Engine.SceneObject
function BuildingPartManager.CheckWallActive(wall) end

---Whenever a building part or tip looks again at what it depends on: whether that step is finished. It must exist.
---@param building integer
---@param step integer
---@return boolean
function BuildingPartManager.IsBuildingPartFinish(building, step) end

---When an update state has news for the scripts rather than the boot screen, and when content that a load needs is
---lost after start-up: the code as a number, a function that takes the player's answer, and the details.
---@param code integer
---@param answer Delegate
---@param payload? any[]
function BundleHelper.OnMessage(code, answer, payload) end

---When an animation clip's event says that it is over, unless the listener is switched off.
function CustomAnimationEvent.Over() end

---When an animation clip's event sets the build layer, unless the listener is switched off.
---@param layerNum integer
function CustomAnimationEvent.SetBuildLayer(layerNum) end

---When a furniture drag starts, from the signal that content binds to it.
function DiyManager.DragMoveModel() end

---When the player walks into a room's trigger.
function DiyManager.EnterDiy() end

---When a gesture of a room's camera starts (true) or ends (false): 1 turn, 2 pinch, 3 pan.
---@param started boolean
---@param kind integer
function DiyManager.OnDragMoveEvent(started, kind) end

---For each global event that the host raises, such as "ZqNetStatus", with the event's values.
---@param eventName string
---@param ... any
function Event.Brocast(eventName, ...) end

---When a scene that `LuaUtils.SwitchScene` asked for has loaded.
function GameManager.LoadSceneFinishedCallback() end

---When the player has answered the consent dialog: whether they agreed, and the tracking answer (0 here).
---@param isAgreed boolean
---@param attResult integer
function GdprHelper.OnGdprAgreeAction(isAgreed, attResult) end

---When the camera's show of a building, an animation clip, has ended.
function KelmoringManager.CameralShowAnimationEndCallBack() end

---When a building site's part or tip starts: the building that the player is in. It must exist.
---@return integer
function KelmoringManager.GetCurEnterBuildingId() end

---Whenever a building part or tip looks again at what it depends on: whether that part is placed. It must exist.
---@param building integer
---@param part integer
---@return boolean
function KelmoringManager.IsBuildingPartPlaced(building, part) end

---When the account library answers `MessageCenterManager.Request`.
---@param code integer
---@param data string
---@param message string
---@param gameData string
function MessageCenterManager.GetMessageBoxHandler(code, data, message, gameData) end

---When the account library answers `MessageCenterManager.GetMessageReward`.
---@param code integer
---@param data string
---@param message string
---@param gameData string
function MessageCenterManager.GetMessageRewardHandler(code, data, message, gameData) end

---When the account library answers `MessageCenterManager.SetRemoteMessageState`.
---@param code integer
---@param data string
---@param message string
---@param gameData string
function MessageCenterManager.SetMessageStatusHandler(code, data, message, gameData) end

---When `LuaGameManager.InitMonoLuaPath` asks: a map from script to folder, then the folders.
---@return table
function MonoConfig.GetFilePath() end

---When the HTTP channel is done with a message, unless its failure handler keeps it.
---@param message NetMessageData
function NetWorkManager.ReleaseNetMessageData(message) end

---When a message that asks for the common alert has failed, after its failure handler.
function NetWorkManager.ShowNetFailedAlert() end

---For each event of the socket channel, in the frame after it came: its id and its bytes.
---@param id integer
---@param buffer Morvane.ByteBuffer
function Network.OnSocket(id, buffer) end

---When `NetworkManager.OnInit` has run "Logic/Custom/Network/Network".
function Network.Start() end

---At quit, when the framework's object is destroyed, before the Lua state closes.
function Network.Unload() end

---When the account library finds that the device's data and the account's differ.
---@param code integer
function OstrelSDKManager.ConflictDataRecv(code) end

---When the account library answers `OstrelSDKManager.DeleteUserData`.
---@param code integer
---@param data string
---@param message string
---@param gameData string
function OstrelSDKManager.EventGetDeleteUserDataStatusAct(code, data, message, gameData) end

---When the account library sends the player's stored game data.
---@param code integer
---@param data string
---@param message string
---@param gameData string
function OstrelSDKManager.GameDataRecv(code, data, message, gameData) end

---When the account library answers a login that `OstrelSDKManager.Init` or `bindAccountDirect` asked for; the code is
---0 for success.
---@param code integer
---@param data string
---@param message string
---@param gameData string
function OstrelSDKManager.LoginDataRecv(code, data, message, gameData) end

---When a script's call by name of `OstrelSDKManager.LoginTimeOut` comes due.
function OstrelSDKManager.LoginTimeOut() end

---When the game centre's player changes, with the new id.
---@param id string
function OstrelSDKManager.OnAvailabilityChangedEvent(id) end

---When the game centre has signed the player in, with the player's id.
---@param id string
function OstrelSDKManager.OnSocialAccountIdGet(id) end

---When the follow camera is back behind the player.
function TaskManager.OnCameraBackCallBack() end

---When the follow camera sets off towards a target.
function TaskManager.OnCameraBeginMoveCallBack() end

---Every 60 seconds of real time, with the clock's time and whether that came from the server.
---@param now System.DateTime
---@param fromServer boolean
function TimeManager.OnMinutesChanage(now, fromServer) end

---Once at least a second of real time has gathered, with the clock's time and whether that came from the server.
---@param now System.DateTime
---@param fromServer boolean
function TimeManager.OnSecondsChanage(now, fromServer) end

---When the big map's scene, which `ZyrGameManager.EnterBigMap` loads, has loaded.
function UIManager.EnterBigMap() end

---When the answer to a message that asks for it has come, or its request has failed.
function UIManager.HideLoading() end

---When an animator state that `ZyrGameManager.PlayAnimator` played has run through.
---@param aniName string
---@param boxId integer
function UIManager.OnAnimationCompleteCalback(aniName, boxId) end

---When a message that asks for it is sent over the HTTP channel.
function UIManager.ShowLoading() end

---When the vote's animation clip has ended.
function VoteManager.AnimationEndCallBack() end

---At start-up, once "Logic/Main.lua" has run: the Lua state is ready, the other managers not yet.
function Main() end

---When `LuaManager.OnHotUpdateDone` runs "Logic/GameMain.lua" again.
function OnHotUpdateDone() end

---Once "Logic/GameMain.lua" has run, after the content update, when all eight managers exist.
function Start() end

---The table that the script of a `Morvane.LuaBehaviour` made.
---@class ObjectScript
---@field Awake? fun(self: ObjectScript, gameObject: Engine.SceneObject) When the object is created, with the object.
---@field OnApplicationFocus? fun(self: ObjectScript, focused: boolean) When the app gains (true) or loses (false) focus.
---@field OnApplicationPause? fun(self: ObjectScript, paused: boolean) When the app is paused (true) or resumed (false).
---@field OnApplicationQuit? fun(self: ObjectScript) When the app quits.
---@field OnCollisionEnter? fun(self: ObjectScript, collision: Engine.Collision) When the object's body touches another, with the contact.
---@field OnCollisionExit? fun(self: ObjectScript, collision: Engine.Collision) When the object's body stops touching another, with the contact.
---@field OnDestroy? fun(self: ObjectScript) When the object is destroyed, before its table is let go.
---@field OnDisable? fun(self: ObjectScript) When the object stops being active or enabled.
---@field OnEnable? fun(self: ObjectScript) When the object becomes active and enabled.
---@field OnLeftDrag? fun(self: ObjectScript) When a sideways swipe to the left is seen: a tenth of a second into it, and again at its end.
---@field OnLoaded? fun(self: ObjectScript) Once the object's script has made its table.
---@field OnPackagingAniStart? fun(self: ObjectScript, aniIndex: integer) When an event of a packaging box's animation clip starts one of its steps.
---@field OnPointerClick? fun(self: ObjectScript) When a click point below the object, or a building's own trigger, is tapped.
---@field OnPointerClick? fun(self: ObjectScript, levelId: integer) When a level's click point is clicked, with its level.
---@field OnRightDrag? fun(self: ObjectScript) When a sideways swipe to the right is seen: a tenth of a second in, and again at its end.
---@field OnTriggerEnter? fun(self: ObjectScript, other: Engine.Collider) When another collider enters one of the object's triggers, with that collider.
---@field OnTriggerExit? fun(self: ObjectScript, other: Engine.Collider) When a collider leaves one of the object's triggers, with that collider.
---@field OnUnlockBuildPartClick? fun(self: ObjectScript, stepId: integer) When the "build" icon over a build step is tapped, with the step.
---@field Start? fun(self: ObjectScript) Before the object's first frame.

-- Objects that scripts can only hold and hand back.

---@class BundleDownLoadController

---@class Delegate

---@class IEnumerator

---@class IJavaObject

---@class IMessage

---@class JsonObject

---@class LuaState

---@class NetworkManager

---@class TimerInfo

---@class VirtualCameraControl
