---@meta
-- Written by scripts/update-lua-docs from the marks in the code.

Engine = {}
Morvane = {}
Ostrel = {}
System = {}
Zq = {}
vornix = {}
vornix.opt = {}
vornix.opt.bake = {}

---@class AdsManager
---@field New fun(): AdsManager
---@field Instance AdsManager
---@field InterstitialAdShowState (fun(obj: boolean))?
---@field WatchVideoShow (fun(obj: boolean))?
---@field WatchVideoShowState (fun(obj: boolean))?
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
---@field Init fun(self: AdsManager, isAgreedGDPRPolicy: boolean, ADTAppeky: string, ADTInterId?: string, ADTVideoId?: string)
---@field OnApplicationPause fun(self: AdsManager, isPaused: boolean)
---@field RequestBannerAd fun(self: AdsManager, adUnitId: string?)
---@field RequestInterstitialAd fun(self: AdsManager)
---@field RequestRewardVideoAd fun(self: AdsManager, adUnitId: string?)
---@field ShowBannerAd fun(self: AdsManager)
---@field ShowInterstitialAd fun(self: AdsManager, scene: integer): boolean
---@field ShowRewardVideoAd fun(self: AdsManager, scene1?: integer, cid?: integer, completion?: integer, retry_show?: integer): boolean
---@field checkInterstitialAdIsReady fun(self: AdsManager, param?: string): boolean
---@field checkRewardedVideoAdIsReady fun(self: AdsManager, param?: string): boolean
AdsManager = {}

---@class AnimationUtilities
---@field GetAllAnimationClipName fun(animator: Engine.Animator?): string
---@field GetAnimtorClipName fun(animator: Engine.Animator?, index: integer): string
---@field GetCurrentAnimatorClipName fun(animator: Engine.Animator): string
---@field IsPlaying fun(animation: Engine.ClipPlayer?): boolean
---@field IsPlaying fun(animator: Engine.Animator?): boolean
---@field YieldAniFinish fun(animator: Engine.Animator?, aniName: string, action: (fun())?, targetTime?: number): IEnumerator
AnimationUtilities = {}

---@class AppsFlyerAnalytics
---@field sendEvent fun(eventName: string, table: table?)
---@field setCustomerUserId fun(customUserId: string)
AppsFlyerAnalytics = {}

---@class AsyncSceneManager: Engine.Component
---@field LuaAsyncLoad fun(sceneName: string, type: integer, autoUnload: boolean, luaFunc: function?)
AsyncSceneManager = {}

---@class Base: Engine.Component
Base = {}

---@class BigMapVirtualCameraController: Engine.Component
---@field godVirtualCamera Engine.VirtualCamera?
---@field virtualCameraControl VirtualCameraControl?
---@field SwitchGodVirtualCamera fun(self: BigMapVirtualCameraController)
BigMapVirtualCameraController = {}

---@class BuildPartController: Engine.Component
---@field PrePartIds HostList<integer>?
---@field TipShowDependPartId integer
---@field GetBuildId fun(self: BuildPartController): integer
---@field GetShowDependPartId fun(self: BuildPartController): integer
---@field IsAllPrePartFinish fun(self: BuildPartController): boolean
---@field RefreshPartTipItemStatus fun(self: BuildPartController)
---@field RefreshShowStatus fun(self: BuildPartController)
---@field SetOutLineShowStatus fun(self: BuildPartController, isShow: boolean)
---@field SetTipItemShowStatus fun(self: BuildPartController, isShow: boolean)
BuildPartController = {}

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

---@class BundleLoadManager
---@field CheckBundleLacksDetails fun(bundle: any): table?
---@field DownloadBundles fun(bundle: any, callback: function?, failCallback: function?, lacked: boolean): boolean
---@field DownloadBundles fun(bundle: any, callback: (fun(arg1: BundleCode, arg2: integer, arg3: integer))?, failCallback: (fun())?, lacked: boolean): boolean
---@field GetBundleDependencies fun(bundle: any): HostList<string>
---@field GetBundleDependencies fun(manifest: Engine.BundleManifest?, bundle: any): HostList<string>
---@field GetBundleLacks fun(bundle: any): HostList<string>
---@field LoadAsset fun(name: string, isDontDestory: boolean): Engine.EngineObject?
---@field LoadAssetAltas fun(name: string?, altas: string, type: HostType?, isDontDestory: boolean): Engine.EngineObject?
---@field LoadAssetAltasSpr fun(name: string?, altas: string): Engine.Sprite?
---@field LoadAssetAsync fun(loadProgress: (fun(obj: number))?, loadError: (fun(obj: boolean))?): IEnumerator
---@field LoadAssetType fun(name: string, type: HostType?, isDontDestory: boolean): Engine.EngineObject?
---@field LoadBundleScene fun(sceneName: string, func: function?)
---@field LoadBundleSceneAsync fun(sceneName: string, loadSceneMode: integer, func: function?)
---@field LoadBundleSceneAsync fun(sceneName: string, loadSceneMode: integer, action: (fun(arg1: string, arg2: boolean, arg3: number))?)
---@field LoadScene fun(sceneName: string): Engine.SceneOperation?
---@field LoadSceneAsync fun(sceneName: string): IEnumerator
---@field OnClear fun()
---@field OnRelease fun()
---@field OnSceneLoadFinish fun(sceneName: string)
---@field OnUnloadAllScene fun()
---@field OnUnloadScene fun(sceneName: string)
---@field StopDownload fun()
---@field _LoadBundleSceneAsync fun(sceneName: string, loadSceneMode: integer, func: function?): IEnumerator
---@field _LoadBundleSceneAsync fun(sceneName: string, loadSceneMode: integer, action: (fun(arg1: string, arg2: boolean, arg3: number))?): IEnumerator
BundleLoadManager = {}

---@class BundleManager: Engine.Component
---@field CurrentState integer
---@field DeleteBundleConfigs HostMap<string, string>?
---@field DownLoadController BundleDownLoadController
---@field DownloadSize integer
---@field Instance BundleManager?
---@field IsDecompressFinished boolean
---@field IsDownloadBundleRes boolean
---@field IsFinished boolean
---@field IsMobileNetWorkAvailable boolean
---@field LocalBundleConfigs JsonObject
---@field LocalBundleVersion string?
---@field OnDecompressEnter (fun())?
---@field OnDecompressFinished (fun())?
---@field OnDecompressProgress (fun(obj: number))?
---@field OnDownloadBundleRes (fun(arg1: BundleCode, arg2: integer, arg3: integer))?
---@field OnDownloadEnter (fun(arg1: integer, arg2: integer))?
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
---@field ChangeState fun(self: BundleManager, state: integer)
---@field Clear fun(self: BundleManager)
---@field DownloadBundle fun(self: BundleManager, puzzle: string?)
---@field GetBundleConfig fun(key: string): JsonObject?
---@field GetBundleSize fun(key: string): integer
---@field GetServerBundleMapConfig fun(self: BundleManager, name: string): JsonObject?
---@field IsBundleMapDownload fun(self: BundleManager, name: string): boolean
---@field LoadScene fun(sceneName: string, func: function?)
---@field LoadSceneAsync fun(sceneName: string, loadSceneMode: integer, func: function?)
---@field LoadSceneAsync fun(sceneName: string, loadSceneMode: integer, action: (fun(arg1: string, arg2: boolean, arg3: number))?)
---@field OnCheck fun(self: BundleManager)
---@field OnRefreshBundleConfigs fun(self: BundleManager): IEnumerator
---@field OnUpdateBundleConfigs fun(self: BundleManager, keys: string[])
---@field OnUpdateBundleConfigs fun(self: BundleManager, key: string, entry: JsonObject)
---@field OnUpdateBundleConfigs fun(self: BundleManager)
---@field SetBundleDecompress fun(b: boolean)
---@field StopDownLoad fun()
BundleManager = {}

---@class ButtonExtent: Engine.Component
---@field m_VerticalDrag ButtonExtent.ButtonClickedEvent?
---@field CheckMouseOffValue fun(self: ButtonExtent)
---@field OnPointerDown fun(self: ButtonExtent, pointer: Engine.PointerEvent?)
ButtonExtent = {}

---@class ButtonExtent.ButtonClickedEvent: Engine.Signal
ButtonExtent.ButtonClickedEvent = {}

---@class ButtonExtentExtendAlpha: Engine.Component
---@field m_VerticalDrag ButtonExtentExtendAlpha.ButtonClickedEvent?
---@field CheckMouseOffValue fun(self: ButtonExtentExtendAlpha)
---@field OnPointerDown fun(self: ButtonExtentExtendAlpha, pointer: Engine.PointerEvent?)
ButtonExtentExtendAlpha = {}

---@class ButtonExtentExtendAlpha.ButtonClickedEvent: Engine.Signal
ButtonExtentExtendAlpha.ButtonClickedEvent = {}

---@enum CamDirection
CamDirection = {
    Direction_Front = 1,
    Direction_Left = 2,
    Direction_Back = 3,
    Direction_Right = 4,
}

---@class CameraControl: Engine.Component
---@field IdealDistance number
---@field IdealPanOffset Engine.Vector3
---@field IdealPitch number
---@field IdealYaw number
---@field Trans Engine.Transform
---@field allowPanning boolean
---@field autoRotateSpeed number
---@field autoSpeedfactor number
---@field camera Engine.Camera?
---@field isAutoRotate boolean
---@field isFreeView boolean
---@field isInstallGesture boolean
---@field isPitchFreeView boolean
---@field isTwoFingerMove boolean
---@field maxDistance number
---@field maxPitch number
---@field minDistance number
---@field minPitch number
---@field panningSensitivity number
---@field pitchSensitivity number
---@field scalingFactor number
---@field smoothOrbitSpeed number
---@field smoothPanningSpeed number
---@field smoothZoomSpeed number
---@field target Engine.Transform?
---@field x_Axis Engine.Transform?
---@field y_Axis Engine.Transform?
---@field yawSensitivity number
---@field z_Axis Engine.Transform?
---@field FinishDiyPuzzle fun(self: CameraControl)
---@field GetCameraFreeMode fun(self: CameraControl): boolean
---@field Init fun(self: CameraControl, pos: Engine.Vector3, angle: Engine.Vector3, fieldOfView: number, isNeedOffset: boolean)
---@field IsCanControl fun(self: CameraControl): boolean
---@field LookCameraPtichAt fun(self: CameraControl, angleStr: string)
---@field ResetCameraControl fun(self: CameraControl)
---@field ResetPanning fun(self: CameraControl)
---@field RestoreOrigin fun(self: CameraControl)
---@field SetAutoRoation fun(self: CameraControl)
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
---@field SetIsCanTwoFingerScale fun(self: CameraControl, isCanScale: boolean)
---@field SetIsYCanAutoRotate fun(self: CameraControl, isCanAutoRotate: boolean)
---@field SetListenerOperate fun(self: CameraControl, isListenerOperate: boolean)
---@field SetSingleMove fun(self: CameraControl, isMove: boolean)
---@field SetSpeedfactor fun(self: CameraControl, value: number)
---@field SetStopControl fun(self: CameraControl)
---@field SetTwoFingerMove fun(self: CameraControl, isTwoFingerMove: boolean)
CameraControl = {}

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

---@class DragDirection: Engine.Component
---@field IsDraging fun(self: DragDirection): boolean
---@field OnBeginDrag fun(self: DragDirection, pointer: Engine.PointerEvent)
---@field OnDrag fun(self: DragDirection, pointer: Engine.PointerEvent)
---@field OnEndDrag fun(self: DragDirection, pointer: Engine.PointerEvent?)
DragDirection = {}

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

---@class Engine.AlphaGroup: Engine.Component
---@field Alpha number
---@field Area Engine.AnchoredRect
---@field CatchesPointer boolean
---@field Interactable boolean
---@field FadeTo fun(self: Engine.AlphaGroup, alpha: number, seconds: number): Engine.Tween
Engine.AlphaGroup = {}

---@class Engine.AnchoredRect: Engine.Component
---@field AnchorMax Engine.Vector2
---@field AnchorMin Engine.Vector2
---@field OffsetMax Engine.Vector2
---@field OffsetMin Engine.Vector2
---@field Parent Engine.AnchoredRect?
---@field Pivot Engine.Vector2
---@field Position Engine.Vector2
---@field Rect Engine.Rect
---@field ScreenRect Engine.Rect
---@field Size Engine.Vector2
---@field Stretch fun(self: Engine.AnchoredRect, margin?: number)
---@field ToLocal fun(self: Engine.AnchoredRect, screenPoint: Engine.Vector2): Engine.Vector2
Engine.AnchoredRect = {}

---@enum Engine.AnimatedProperty
Engine.AnimatedProperty = {
    Position = 0,
    Rotation = 1,
    Scale = 2,
    Color = 3,
    Alpha = 4,
    Active = 5,
}

---@class Engine.AnimationClip: Engine.Asset
---@field Length number
---@field Loops boolean
Engine.AnimationClip = {}

---@class Engine.Animator: Engine.Component
---@field Clip Engine.AnimationClip?
---@field NormalizedTime number
---@field Speed number
---@field State string
---@field Play fun(self: Engine.Animator, stateName: string, normalizedTime?: number)
Engine.Animator = {}

---@class Engine.Asset: Engine.EngineObject
Engine.Asset = {}

---@class Engine.Atmosphere: Engine.Component
---@field AmbientAbove Engine.Color
---@field AmbientBelow Engine.Color
---@field HazeEnd number
---@field HazeStart number
---@field Horizon Engine.Color
---@field Nadir Engine.Color
---@field Zenith Engine.Color
---@field SetAmbient fun(color: Engine.Color)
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

---@class Engine.Bounds
---@field New fun(): Engine.Bounds
---@field New fun(Center: Engine.Vector3, Size: Engine.Vector3): Engine.Bounds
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

---@class Engine.BundleManifest: Engine.Asset
---@field AssetName string
---@field Bundles HostList<string>
---@field DependenciesOf fun(self: Engine.BundleManifest, bundle: string): HostList<string>
Engine.BundleManifest = {}

---@class Engine.Button: Engine.Control
---@field Clicked Engine.Signal
---@field OnPointerClick fun(self: Engine.Button, pointer: Engine.PointerEvent)
---@field OnSubmit fun(self: Engine.Button, pointer: Engine.PointerEvent)
Engine.Button = {}

---@class Engine.Camera: Engine.Component
---@field All HostList<Engine.Camera>
---@field Aspect number
---@field Background Engine.Color
---@field Clear Engine.ClearMode
---@field CullingMask integer
---@field Far number
---@field FieldOfView number
---@field HalfHeight number
---@field Main Engine.Camera?
---@field MainTag string
---@field NarrowestAspect number
---@field Near number
---@field Order number
---@field Orthographic boolean
---@field PixelHeight integer
---@field PixelWidth integer
---@field Target Engine.RenderTexture?
---@field HalfSizeAt fun(self: Engine.Camera, distance: number): Engine.Vector2
---@field ScreenRay fun(self: Engine.Camera, point: Engine.Vector2): Engine.Ray
---@field ScreenToWorld fun(self: Engine.Camera, point: Engine.Vector3): Engine.Vector3
---@field Sees fun(self: Engine.Camera, layer: integer): boolean
---@field WorldToScreen fun(self: Engine.Camera, point: Engine.Vector3): Engine.Vector3
Engine.Camera = {}

---@class Engine.CameraDirector: Engine.Component
---@field BlendSeconds number
---@field IsBlending boolean
Engine.CameraDirector = {}

---@class Engine.Canvas: Engine.Component
---@field Area Engine.AnchoredRect
---@field OverrideSorting boolean
---@field PixelSize Engine.Vector2
---@field Root Engine.Canvas
---@field ScaleFactor number
---@field SortOrder integer
Engine.Canvas = {}

---@class Engine.CanvasScaler: Engine.Component
---@field Match Engine.ScaleMatch
---@field ReferenceSize Engine.Vector2
---@field ScaleFactor number
Engine.CanvasScaler = {}

---@class Engine.CapsuleCollider: Engine.Collider
---@field Center Engine.Vector3
---@field Height number
---@field Radius number
Engine.CapsuleCollider = {}

---@class Engine.CharacterMover: Engine.CapsuleCollider
---@field IsGrounded boolean
---@field SteepestSlope number
---@field Move fun(self: Engine.CharacterMover, offset: Engine.Vector3)
Engine.CharacterMover = {}

---@class Engine.ChaseCamera: Engine.Component
---@field Distance number
---@field MaxPitch number
---@field MinPitch number
---@field Offset Engine.Vector3
---@field Pitch number
---@field Stiffness number
---@field Target Engine.Transform?
---@field TurnSensitivity number
---@field Yaw number
Engine.ChaseCamera = {}

---@enum Engine.ClearMode
Engine.ClearMode = {
    Sky = 0,
    Color = 1,
    Depth = 2,
    Nothing = 3,
}

---@class Engine.ClipPlayer: Engine.Component
---@field Clips HostList<Engine.AnimationClip>
---@field IsPlaying boolean
---@field PlaysOnEnable boolean
---@field Play fun(self: Engine.ClipPlayer, clipName?: string)
---@field Stop fun(self: Engine.ClipPlayer)
Engine.ClipPlayer = {}

---@class Engine.Clipper: Engine.Component
---@field Area Engine.AnchoredRect
Engine.Clipper = {}

---@class Engine.Collider: Engine.Component
---@field IsTrigger boolean
Engine.Collider = {}

---@class Engine.Collision
---@field Collider Engine.Collider
---@field Normal Engine.Vector3
---@field Point Engine.Vector3
---@field SceneObject Engine.SceneObject
Engine.Collision = {}

---@class Engine.Color
---@field New fun(): Engine.Color
---@field New fun(R: number, G: number, B: number, A?: number): Engine.Color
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

---@class Engine.Component: Engine.EngineObject
---@field Enabled boolean
---@field IsRunning boolean
---@field SceneObject Engine.SceneObject
---@field Transform Engine.Transform
---@field CallAfter fun(self: Engine.Component, method: string, seconds: number)
---@field CallRepeating fun(self: Engine.Component, method: string, firstDelay: number, interval: number)
---@field CancelCalls fun(self: Engine.Component, method?: string)
---@field Get fun(self: Engine.Component, type: HostType): Engine.Component?
---@field GetInChildren fun(self: Engine.Component, type: HostType, includeInactive?: boolean): Engine.Component?
---@field GetInParents fun(self: Engine.Component, type: HostType): Engine.Component?
---@field IsCallPending fun(self: Engine.Component, method?: string): boolean
---@field StartRoutine fun(self: Engine.Component, steps: IEnumerator): Engine.Routine
---@field StopRoutines fun(self: Engine.Component)
Engine.Component = {}

---@class Engine.Connectivity
---@field Current Engine.Reachability
Engine.Connectivity = {}

---@class Engine.Control: Engine.Component
---@field Area Engine.AnchoredRect
---@field Face Engine.Graphic?
---@field Interactable boolean
---@field IsUsable boolean
---@field ShowsState boolean
---@field OnPointerDown fun(self: Engine.Control, pointer: Engine.PointerEvent)
---@field OnPointerEnter fun(self: Engine.Control, pointer: Engine.PointerEvent)
---@field OnPointerExit fun(self: Engine.Control, pointer: Engine.PointerEvent)
---@field OnPointerUp fun(self: Engine.Control, pointer: Engine.PointerEvent)
Engine.Control = {}

---@class Engine.DropDown: Engine.Control
---@field Caption Engine.Text?
---@field Changed Engine.IntegerSignal
---@field Options HostList<string>
---@field Value integer
---@field AddOptions fun(self: Engine.DropDown, options: string[])
---@field OnPointerClick fun(self: Engine.DropDown, pointer: Engine.PointerEvent)
---@field OnSubmit fun(self: Engine.DropDown, pointer: Engine.PointerEvent)
Engine.DropDown = {}

---@enum Engine.Ease
Engine.Ease = {
    Linear = 0,
    InQuad = 1,
    OutQuad = 2,
    InOutSine = 3,
    OutQuint = 4,
    InExpo = 5,
    OutBack = 6,
    OutFlash = 7,
}

---@class Engine.EngineObject
---@field Id integer
---@field Name string
---@field Destroy fun(self: Engine.EngineObject, delay?: number)
---@field DestroyNow fun(self: Engine.EngineObject)
Engine.EngineObject = {}

---@class Engine.Euler
---@field FromRotation fun(rotation: Engine.Quaternion): Engine.Vector3
---@field ToRotation fun(x: number, y: number, z: number): Engine.Quaternion
---@field ToRotation fun(degrees: Engine.Vector3): Engine.Quaternion
Engine.Euler = {}

---@enum Engine.FillDirection
Engine.FillDirection = {
    Right = 0,
    Up = 1,
    Clockwise = 2,
}

---@class Engine.Graphic: Engine.Component
---@field Area Engine.AnchoredRect
---@field CatchesPointer boolean
---@field Color Engine.Color
---@field Material Engine.Material?
---@field OutlineColor Engine.Color
---@field OutlineWidth number
---@field ShadowColor Engine.Color
---@field ShadowOffset Engine.Vector2
---@field FadeTo fun(self: Engine.Graphic, alpha: number, seconds: number): Engine.Tween
---@field TintTo fun(self: Engine.Graphic, end: Engine.Color, seconds: number): Engine.Tween
Engine.Graphic = {}

---@class Engine.Image: Engine.Graphic
---@field CornerRadius number
---@field Fill number
---@field FillDirection Engine.FillDirection
---@field KeepAspect boolean
---@field ShadowBlur number
---@field Sprite Engine.Sprite?
---@field UseNativeSize fun(self: Engine.Image)
Engine.Image = {}

---@class Engine.Input
---@field IsPanning boolean
---@field PointerDelta Engine.Vector2
---@field PointerHeld boolean
---@field PointerPosition Engine.Vector2
---@field PointerPressed boolean
---@field PointerReleased boolean
---@field TouchCount integer
---@field Wheel number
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

---@class Engine.Joystick: Engine.Component
---@field Area Engine.AnchoredRect
---@field DeadZone number
---@field Knob Engine.AnchoredRect?
---@field Movement string
---@field RegisteredAs string
---@field Axes fun(name: string): Engine.Vector2
Engine.Joystick = {}

---@enum Engine.Key
Engine.Key = {
    Back = 0,
    Submit = 1,
    Up = 2,
    Down = 3,
    Left = 4,
    Right = 5,
}

---@class Engine.Layers
---@field Count integer
---@field Default integer
---@field Everything integer
---@field UI integer
---@field Find fun(name: string): integer
---@field InMask fun(layer: integer, mask: integer): boolean
Engine.Layers = {}

---@class Engine.Light: Engine.Component
---@field Color Engine.Color
---@field Intensity number
---@field ShadowBlur number
---@field ShadowDistance number
---@field ShadowStrength number
---@field Sun Engine.Light?
Engine.Light = {}

---@class Engine.Loading: Engine.Operation
---@field Failed boolean
Engine.Loading = {}

---@class Engine.Log
---@field Error fun(message: string?)
---@field Info fun(message: string?)
---@field Warning fun(message: string?)
Engine.Log = {}

---@class Engine.Material: Engine.Asset
---@field New fun(shader: Engine.Shader): Engine.Material
---@field New fun(): Engine.Material
---@field Color Engine.Color
---@field Emission Engine.Color
---@field Offset Engine.Vector2
---@field OutlineWidth number
---@field Queue integer
---@field Shader Engine.Shader
---@field Texture Engine.Texture?
---@field Tiling Engine.Vector2
---@field TwoSided boolean
---@field Copy fun(self: Engine.Material): Engine.Material
Engine.Material = {}

---@class Engine.Maths
---@field AngleAxis fun(degrees: number, axis: Engine.Vector3): Engine.Quaternion
---@field Clamp fun(value: number, min: number, max: number): number
---@field Clamp01 fun(value: number): number
---@field DeltaAngle fun(from: number, to: number): number
---@field Direction fun(vector: Engine.Vector3): Engine.Vector3
---@field InverseLerp fun(a: number, b: number, value: number): number
---@field Lerp fun(a: number, b: number, t: number): number
---@field Lerp fun(a: Engine.Vector3, b: Engine.Vector3, t: number): Engine.Vector3
---@field LookRotation fun(forward: Engine.Vector3): Engine.Quaternion
---@field LookRotation fun(forward: Engine.Vector3, up: Engine.Vector3): Engine.Quaternion
---@field MoveTowards fun(from: number, to: number, step: number): number
---@field Repeat fun(value: number, length: number): number
Engine.Maths = {}

---@class Engine.Mesh: Engine.Asset
---@field Bounds Engine.Bounds
---@field VertexCount integer
Engine.Mesh = {}

---@class Engine.MeshCollider: Engine.Collider
---@field Mesh Engine.Mesh?
Engine.MeshCollider = {}

---@class Engine.MeshHolder: Engine.Component
---@field Mesh Engine.Mesh?
---@field OwnMesh Engine.Mesh?
Engine.MeshHolder = {}

---@class Engine.MeshRenderer: Engine.Renderer
Engine.MeshRenderer = {}

---@class Engine.MeshText: Engine.Renderer
---@field Bold boolean
---@field Color Engine.Color
---@field FontSize number
---@field OutlineColor Engine.Color
---@field OutlineWidth number
---@field Value string
Engine.MeshText = {}

---@class Engine.MessageHub
---@field Listen fun(name: string, listener: fun(obj: any))
---@field Send fun(name: string, data?: any)
---@field Unlisten fun(name: string, listener: fun(obj: any))
Engine.MessageHub = {}

---@class Engine.NavigationAgent: Engine.Component
---@field Acceleration number
---@field Avoidance Engine.AvoidanceQuality
---@field Height number
---@field Radius number
---@field Speed number
Engine.NavigationAgent = {}

---@class Engine.NavigationObstacle: Engine.Component
---@field Carves boolean
---@field CarvesOnlyAtRest boolean
---@field Center Engine.Vector3
---@field Height number
---@field MoveThreshold number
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

---@class Engine.Operation
---@field Completed HostEvent<fun()>
---@field IsDone boolean
---@field Progress number
Engine.Operation = {}

---@enum Engine.Orientations
Engine.Orientations = {
    None = 0,
    Upright = 1,
    UpsideDown = 2,
    TurnedLeft = 4,
    TurnedRight = 8,
}

---@class Engine.Outline: Engine.Component
---@field Color Engine.Color
---@field Width number
Engine.Outline = {}

---@class Engine.ParticleEmitter: Engine.Renderer
---@field Burst integer
---@field Colors HostList<Engine.Color>
---@field Ending Engine.ParticleEnding
---@field Gravity number
---@field IsPlaying boolean
---@field Lifetime number
---@field Loops boolean
---@field ParticleCount integer
---@field PlaysOnEnable boolean
---@field Radius number
---@field Rate number
---@field Seconds number
---@field Size number
---@field Speed number
---@field Spread number
---@field Play fun(self: Engine.ParticleEmitter)
---@field Stop fun(self: Engine.ParticleEmitter)
Engine.ParticleEmitter = {}

---@enum Engine.ParticleEnding
Engine.ParticleEnding = {
    Nothing = 0,
    Report = 1,
    DestroyObject = 2,
}

---@class Engine.ParticleImage: Engine.Graphic
Engine.ParticleImage = {}

---@class Engine.Physics
---@field CastRay fun(ray: Engine.Ray, range?: number, layers?: integer): boolean, Engine.RayHit
Engine.Physics = {}

---@class Engine.Player
---@field CacheFolder string
---@field DataFolder string
---@field IsQuitting boolean
---@field StreamingFolder string
---@field TargetFrameRate integer
---@field Version string
---@field Quit fun()
Engine.Player = {}

---@enum Engine.PointerButton
Engine.PointerButton = {
    Primary = 0,
    Secondary = 1,
    Middle = 2,
}

---@class Engine.PointerEvent
---@field New fun(): Engine.PointerEvent
---@field Delta Engine.Vector2
---@field DragsAtOnce boolean
---@field Hit Engine.SceneObject?
---@field Id integer
---@field IsDragging boolean
---@field Position Engine.Vector2
---@field PressPosition Engine.Vector2
---@field Wheel number
Engine.PointerEvent = {}

---@class Engine.PointerSignals: Engine.Component
---@field Clicked Engine.Signal
---@field Pressed Engine.Signal
---@field Released Engine.Signal
---@field OnPointerClick fun(self: Engine.PointerSignals, pointer: Engine.PointerEvent)
---@field OnPointerDown fun(self: Engine.PointerSignals, pointer: Engine.PointerEvent)
---@field OnPointerUp fun(self: Engine.PointerSignals, pointer: Engine.PointerEvent)
Engine.PointerSignals = {}

---@class Engine.Pointers
---@field IsOverUi fun(): boolean
---@field IsOverUi fun(screenPoint: Engine.Vector2): boolean
Engine.Pointers = {}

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
    Capsule = 4,
    Prism = 5,
    Wedge = 6,
    Quad = 7,
    Plane = 8,
}

---@class Engine.Primitives
---@field Create fun(shape: Engine.Primitive, sides?: integer): Engine.Mesh
Engine.Primitives = {}

---@class Engine.Quality
---@field Level integer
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

---@class Engine.Ray
---@field New fun(): Engine.Ray
---@field New fun(Origin: Engine.Vector3, Direction: Engine.Vector3): Engine.Ray
---@field Direction Engine.Vector3
---@field Origin Engine.Vector3
---@field PointAt fun(self: Engine.Ray, distance: number): Engine.Vector3
Engine.Ray = {}

---@class Engine.RayHit
---@field New fun(): Engine.RayHit
---@field New fun(Collider: Engine.Collider, Point: Engine.Vector3, Normal: Engine.Vector3, Distance: number): Engine.RayHit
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

---@class Engine.Rect
---@field New fun(): Engine.Rect
---@field New fun(X: number, Y: number, Width: number, Height: number): Engine.Rect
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
---@field Intersect fun(self: Engine.Rect, other: Engine.Rect): Engine.Rect
---@field Overlaps fun(self: Engine.Rect, other: Engine.Rect): boolean
Engine.Rect = {}

---@class Engine.RenderTexture: Engine.Texture
---@field Samples integer
---@field Fill fun(self: Engine.RenderTexture, material: Engine.Material)
---@field Read fun(self: Engine.RenderTexture): Engine.Texture
Engine.RenderTexture = {}

---@class Engine.Renderer: Engine.Component
---@field Material Engine.Material?
---@field Materials HostList<Engine.Material>
---@field OwnMaterial Engine.Material
---@field ReceivesShadows boolean
---@field Shadows Engine.ShadowMode
---@field SortingLayer string
---@field SortingOrder integer
Engine.Renderer = {}

---@class Engine.RigidBody: Engine.Component
---@field IsKinematic boolean
---@field Mass number
---@field UsesGravity boolean
---@field Velocity Engine.Vector3
Engine.RigidBody = {}

---@class Engine.Routine: Engine.Operation
---@field Stop fun(self: Engine.Routine)
Engine.Routine = {}

---@enum Engine.ScaleMatch
Engine.ScaleMatch = {
    Fit = 0,
    Width = 1,
    Height = 2,
}

---@class Engine.Scene
---@field Name string
---@field Roots HostList<Engine.SceneObject>
Engine.Scene = {}

---@enum Engine.SceneMode
Engine.SceneMode = {
    Single = 0,
    Additive = 1,
}

---@class Engine.SceneObject: Engine.EngineObject
---@field New fun(name?: string): Engine.SceneObject
---@field Active boolean
---@field ActiveInHierarchy boolean
---@field Layer integer
---@field Scene Engine.Scene?
---@field Tag string
---@field Transform Engine.Transform
---@field Add fun(self: Engine.SceneObject, type: HostType): Engine.Component
---@field Copy fun(self: Engine.SceneObject, parent?: Engine.Transform): Engine.SceneObject
---@field Copy fun(self: Engine.SceneObject, position: Engine.Vector3, rotation: Engine.Quaternion, parent?: Engine.Transform): Engine.SceneObject
---@field Find fun(path: string): Engine.SceneObject?
---@field FindAllWithTag fun(tag: string, found: Engine.SceneObject[])
---@field FindWithTag fun(tag: string): Engine.SceneObject?
---@field Get fun(self: Engine.SceneObject, type: HostType): Engine.Component?
---@field GetAllInChildren fun(self: Engine.SceneObject, type: HostType, includeInactive?: boolean): HostList<Engine.Component>
---@field GetInChildren fun(self: Engine.SceneObject, type: HostType, includeInactive?: boolean): Engine.Component?
---@field GetInParents fun(self: Engine.SceneObject, type: HostType): Engine.Component?
---@field GetOrAdd fun(self: Engine.SceneObject, type: HostType): Engine.Component
---@field KeepAcrossScenes fun(self: Engine.SceneObject)
---@field Tree fun(self: Engine.SceneObject, includeInactive?: boolean): HostList<Engine.SceneObject>
Engine.SceneObject = {}

---@class Engine.SceneOperation: Engine.Loading
---@field AllowActivation boolean
Engine.SceneOperation = {}

---@class Engine.Scenes
---@field Active Engine.Scene
---@field Loaded HostList<Engine.Scene>
---@field Opened HostEvent<fun(arg1: Engine.Scene, arg2: Engine.SceneMode)>
---@field Find fun(name: string): Engine.Scene?
---@field Load fun(name: string, mode?: Engine.SceneMode): Engine.SceneOperation?
---@field Unload fun(name: string): Engine.SceneOperation?
Engine.Scenes = {}

---@class Engine.Screen
---@field AllowedOrientations Engine.Orientations
---@field Dpi number
---@field Height integer
---@field NeverSleep integer
---@field SafeArea Engine.Rect
---@field Size Engine.Vector2
---@field SleepTimeout integer
---@field SystemSleep integer
---@field Width integer
Engine.Screen = {}

---@class Engine.ScrollView: Engine.Component
---@field Area Engine.AnchoredRect
---@field Changed Engine.VectorSignal
---@field Content Engine.AnchoredRect?
---@field Elastic boolean
---@field Horizontal boolean
---@field HorizontalBar Engine.Scrollbar?
---@field HorizontalPosition number
---@field Inertia boolean
---@field NormalizedPosition Engine.Vector2
---@field Velocity Engine.Vector2
---@field Vertical boolean
---@field VerticalBar Engine.Scrollbar?
---@field VerticalPosition number
---@field Viewport Engine.AnchoredRect?
---@field OnBeginDrag fun(self: Engine.ScrollView, pointer: Engine.PointerEvent)
---@field OnDrag fun(self: Engine.ScrollView, pointer: Engine.PointerEvent)
---@field OnDragReady fun(self: Engine.ScrollView, pointer: Engine.PointerEvent)
---@field OnEndDrag fun(self: Engine.ScrollView, pointer: Engine.PointerEvent)
---@field OnWheel fun(self: Engine.ScrollView, pointer: Engine.PointerEvent)
---@field Stop fun(self: Engine.ScrollView)
Engine.ScrollView = {}

---@class Engine.Scrollbar: Engine.Control
---@field Changed Engine.NumberSignal
---@field Handle Engine.AnchoredRect?
---@field Value number
---@field Vertical boolean
---@field OnDrag fun(self: Engine.Scrollbar, pointer: Engine.PointerEvent)
---@field OnDragReady fun(self: Engine.Scrollbar, pointer: Engine.PointerEvent)
Engine.Scrollbar = {}

---@class Engine.Shader
---@field Name string
---@field Find fun(name: string?): Engine.Shader?
Engine.Shader = {}

---@enum Engine.ShadowMode
Engine.ShadowMode = {
    On = 0,
    Off = 1,
    Only = 2,
}

---@class Engine.Signal
---@field Add fun(self: Engine.Signal, listener: fun())
---@field Clear fun(self: Engine.Signal)
---@field Raise fun(self: Engine.Signal)
---@field Remove fun(self: Engine.Signal, listener: fun())
Engine.Signal = {}

---@class Engine.Slider: Engine.Control
---@field Changed Engine.NumberSignal
---@field Fill Engine.AnchoredRect?
---@field Handle Engine.AnchoredRect?
---@field Max number
---@field Min number
---@field Value number
---@field Vertical boolean
---@field WholeNumbers boolean
---@field OnDrag fun(self: Engine.Slider, pointer: Engine.PointerEvent)
---@field OnDragReady fun(self: Engine.Slider, pointer: Engine.PointerEvent)
Engine.Slider = {}

---@class Engine.SphereCollider: Engine.Collider
---@field Center Engine.Vector3
---@field Radius number
Engine.SphereCollider = {}

---@class Engine.Sprite: Engine.Asset
---@field New fun(texture: Engine.Texture, rect: Engine.Rect): Engine.Sprite
---@field New fun(texture: Engine.Texture): Engine.Sprite
---@field Pivot Engine.Vector2
---@field PixelsPerUnit number
---@field Rect Engine.Rect
---@field Texture Engine.Texture
---@field Uv Engine.Rect
Engine.Sprite = {}

---@class Engine.SpriteRenderer: Engine.Renderer
---@field Color Engine.Color
---@field Sprite Engine.Sprite?
Engine.SpriteRenderer = {}

---@class Engine.StackLayout: Engine.Component
---@field Area Engine.AnchoredRect
---@field FitContent boolean
---@field Horizontal boolean
---@field Lanes integer
---@field Padding Engine.Vector2
---@field Spacing number
---@field Settle fun()
Engine.StackLayout = {}

---@class Engine.Template: Engine.SceneObject
Engine.Template = {}

---@class Engine.Text: Engine.Graphic
---@field Alignment Engine.Alignment
---@field Bold boolean
---@field FontSize number
---@field LineSpacing number
---@field MinFontSize number
---@field PreferredHeight number
---@field PreferredWidth number
---@field ShrinkToFit boolean
---@field Tags boolean
---@field Truncate boolean
---@field Value string
---@field Wrap boolean
---@field CountVisible fun(self: Engine.Text, text: string): integer
Engine.Text = {}

---@class Engine.TextAsset: Engine.Asset
---@field Bytes string
---@field Text string
Engine.TextAsset = {}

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

---@class Engine.Time
---@field Delta number
---@field Frame integer
---@field Now number
---@field PhysicsStep number
---@field RealDelta number
---@field RealInstant number
---@field RealNow number
---@field Scale number
---@field SmoothDelta number
Engine.Time = {}

---@class Engine.Toggle: Engine.Control
---@field Changed Engine.BooleanSignal
---@field IsOn boolean
---@field Mark Engine.Graphic?
---@field OnPointerClick fun(self: Engine.Toggle, pointer: Engine.PointerEvent)
---@field OnSubmit fun(self: Engine.Toggle, pointer: Engine.PointerEvent)
Engine.Toggle = {}

---@class Engine.Touch
---@field New fun(): Engine.Touch
---@field New fun(Finger: integer, Phase: Engine.TouchPhase, Position: Engine.Vector2, Delta: Engine.Vector2): Engine.Touch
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

---@class Engine.Transform: Engine.Component
---@field ChildCount integer
---@field EulerAngles Engine.Vector3
---@field Forward Engine.Vector3
---@field LocalEulerAngles Engine.Vector3
---@field LocalPosition Engine.Vector3
---@field LocalRotation Engine.Quaternion
---@field LocalScale Engine.Vector3
---@field Parent Engine.Transform?
---@field Path string
---@field Position Engine.Vector3
---@field Right Engine.Vector3
---@field Root Engine.Transform
---@field Rotation Engine.Quaternion
---@field SiblingIndex integer
---@field Up Engine.Vector3
---@field WorldScale Engine.Vector3
---@field DirectionToLocal fun(self: Engine.Transform, direction: Engine.Vector3): Engine.Vector3
---@field DirectionToWorld fun(self: Engine.Transform, direction: Engine.Vector3): Engine.Vector3
---@field Find fun(self: Engine.Transform, path: string): Engine.Transform?
---@field GetChild fun(self: Engine.Transform, index: integer): Engine.Transform
---@field IsWithin fun(self: Engine.Transform, ancestor: Engine.Transform): boolean
---@field LookAt fun(self: Engine.Transform, target: Engine.Vector3)
---@field LookAt fun(self: Engine.Transform, target: Engine.Vector3, up: Engine.Vector3)
---@field MoveLocalTo fun(self: Engine.Transform, end: Engine.Vector3, seconds: number): Engine.Tween
---@field MoveLocalYTo fun(self: Engine.Transform, end: number, seconds: number): Engine.Tween
---@field MoveTo fun(self: Engine.Transform, end: Engine.Vector3, seconds: number): Engine.Tween
---@field PointToLocal fun(self: Engine.Transform, point: Engine.Vector3): Engine.Vector3
---@field PointToWorld fun(self: Engine.Transform, point: Engine.Vector3): Engine.Vector3
---@field Rotate fun(self: Engine.Transform, degrees: Engine.Vector3)
---@field RotateAround fun(self: Engine.Transform, point: Engine.Vector3, axis: Engine.Vector3, degrees: number)
---@field ScaleTo fun(self: Engine.Transform, end: Engine.Vector3, seconds: number): Engine.Tween
---@field SetParent fun(self: Engine.Transform, newParent: Engine.Transform?, keepWorldPose?: boolean)
Engine.Transform = {}

---@class Engine.Tween
---@field IsOver boolean
---@field IsPlaying boolean
---@field After fun(self: Engine.Tween, seconds: number): Engine.Tween
---@field Eased fun(self: Engine.Tween, ease: Engine.Ease): Engine.Tween
---@field EndsWith fun(self: Engine.Tween, owner: Engine.EngineObject): Engine.Tween
---@field Number fun(from: number, to: number, seconds: number, set: fun(obj: number)): Engine.Tween
---@field Pause fun(self: Engine.Tween)
---@field Repeat fun(self: Engine.Tween, times: integer, backAndForth?: boolean): Engine.Tween
---@field Resume fun(self: Engine.Tween)
---@field Sequence fun(): Engine.TweenSequence
---@field Stop fun(self: Engine.Tween)
---@field Unscaled fun(self: Engine.Tween): Engine.Tween
---@field WhenDone fun(self: Engine.Tween, action: fun()): Engine.Tween
Engine.Tween = {}

---@class Engine.TweenPlayer: Engine.Component
---@field BackAndForth boolean
---@field Delay number
---@field Ease Engine.Ease
---@field IsPlaying boolean
---@field PlaysOnStart boolean
---@field Property Engine.AnimatedProperty
---@field Relative boolean
---@field Seconds number
---@field Times integer
---@field To HostList<number>
---@field Restart fun(self: Engine.TweenPlayer, fromHere?: boolean)
---@field Stop fun(self: Engine.TweenPlayer)
Engine.TweenPlayer = {}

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

---@class Engine.VirtualCamera: Engine.Component
---@field FieldOfView number
---@field Live Engine.VirtualCamera?
---@field Priority integer
Engine.VirtualCamera = {}

---@class Engine.Wait
---@field EndOfFrame Engine.Wait
---@field PhysicsStep Engine.Wait
---@field RealSeconds fun(seconds: number): Engine.Wait
---@field Seconds fun(seconds: number): Engine.Wait
---@field Until fun(condition: fun(): boolean): Engine.Wait
Engine.Wait = {}

---@class Engine.Walker: Engine.Component
---@field Animator Engine.Animator?
---@field Gravity number
---@field IdleState string
---@field IsWalking boolean
---@field Speed number
---@field TurnSpeed number
---@field WalkState string
Engine.Walker = {}

---@class Engine.WebForm
---@field New fun(): Engine.WebForm
---@field Add fun(self: Engine.WebForm, name: string, text: string): Engine.WebForm
---@field Add fun(self: Engine.WebForm, name: string, bytes: string, fileName: string, contentType: string): Engine.WebForm
Engine.WebForm = {}

---@class Engine.WebRequest: Engine.Operation
---@field New fun(url: string, method?: string): Engine.WebRequest
---@field Body string?
---@field BodyLimit integer
---@field Bytes string
---@field Error string?
---@field IsHttpError boolean
---@field IsNetworkError boolean
---@field Status integer
---@field Text string
---@field TimeLimit number
---@field Url string
---@field Abort fun(self: Engine.WebRequest)
---@field Dispose fun(self: Engine.WebRequest)
---@field Post fun(url: string, form: Engine.WebForm): Engine.WebRequest
---@field ResponseHeader fun(self: Engine.WebRequest, name: string): string?
---@field Send fun(self: Engine.WebRequest): Engine.WebRequest
---@field SetHeader fun(self: Engine.WebRequest, name: string, value: string)
Engine.WebRequest = {}

---@class FlyIconAnimation: Engine.Component
---@field rectTransform Engine.AnchoredRect?
---@field Play3dAni fun(self: FlyIconAnimation, targetPos: Engine.Vector3, funCallback: function?)
---@field PlayAni fun(self: FlyIconAnimation, targetPos: Engine.Vector2, funCallback: function?)
FlyIconAnimation = {}

---@class GameDataResponse
---@field code integer
---@field message string?
GameDataResponse = {}

---@class HideComponentEventTrigger: Engine.Component
---@field IsCombination boolean
---@field IsHideBoxColider boolean
HideComponentEventTrigger = {}

---@class HideOtherEventTrigger: Engine.Component
---@field HideObjList HostList<Engine.SceneObject>?
---@field SetHideObjBoxCiliderEnable fun(self: HideOtherEventTrigger, isEnable: boolean)
HideOtherEventTrigger = {}

---@class HttpManager: Engine.Component
---@field TimeOut integer
---@field Request fun(url: string, content: string?, callback: function?)
---@field Request fun(url: string, content: string?, headers: table<string, string>?, callback: function?)
HttpManager = {}

---@class ImageTween: Engine.Component
---@field DOColor fun(self: ImageTween, endValue: Engine.Color, duration: number): Engine.Tween?
---@field DOFade fun(self: ImageTween, endValue: number, duration: number): Engine.Tween?
ImageTween = {}

---@class KelmorTipsItem: Engine.Component
---@field OnPointerClick fun(self: KelmorTipsItem, pointer: Engine.PointerEvent?)
---@field RefreshBtnStatus fun(self: KelmorTipsItem)
KelmorTipsItem = {}

---@class LevelModelClickPoint: Engine.Component
---@field OnPointerClick fun(self: LevelModelClickPoint, pointer: Engine.PointerEvent?)
---@field SetLevelId fun(self: LevelModelClickPoint, levelId: integer)
LevelModelClickPoint = {}

---@class LuaGdprUtils
---@field TAG string
---@field isAgreedGdpr boolean
---@field CheckIfGDPRAgreedAdStayInformed fun(): boolean
---@field CheckIfGDPRAgreedPolicyUpdates fun(): boolean
---@field CheckIsGDPREnforcedCountry fun(): boolean
---@field Init fun()
---@field SetDebug fun(open: boolean)
---@field SetGDPRAgreedAdStayInformed fun(isAgreed: boolean)
LuaGdprUtils = {}

---@class LuaLocalizationManager
---@field CurrentLanguage fun(): integer
---@field Get fun(key: integer): string
---@field Get fun(key: integer, ...: any): string
---@field GetInfos fun(key: integer, args: any[]?): string
---@field Init fun()
---@field SetLanguageType fun(type: integer)
LuaLocalizationManager = {}

---@class LuaText: Engine.Text
---@field keyLanguage integer
---@field Set fun(self: LuaText, key: integer)
LuaText = {}

---@class LuaUtils
---@field AddSeconds fun(currentServerTime: System.DateTime, second: number): System.DateTime
---@field CompareDataTime fun(a: System.DateTime, b: System.DateTime): boolean
---@field CompressWithGZip fun(jsonStr: string): string
---@field DOFade fun(target: Engine.AlphaGroup, endValue: number, duration: number): Engine.Tween
---@field DecompressWithGZip fun(compressedJson: string): string
---@field GetServerTimeLocalAsync fun()
---@field InitGameManager fun()
---@field InitTimeManager fun()
---@field IsNull fun(reference: Engine.EngineObject?): boolean
---@field LoadSceneCallback fun()
---@field PlayVibrations fun(type: integer)
---@field Quit fun()
---@field ResetShader fun(target: Engine.SceneObject?)
---@field ShowToast fun(id: integer)
---@field SwitchScene fun(sceneName: string)
---@field TweenInt fun(luaFuc: function?, startValue: number, endValue: number, time: number): Engine.Tween
---@field TweenNumber fun(luaFuc: function?, startValue: number, endValue: number, time: number): Engine.Tween
---@field WriteLevelInfoToExcel fun(id: integer, step: integer, pos: string, angle: string, fieldView: number)
LuaUtils = {}

---@class MainThreadDispatcher: Engine.Component
---@field LuaRunOnMainThread fun(func: function?, delayTime?: number)
---@field LuaRunOnMainThread fun(func: function?, obj: any, delayTime: number)
---@field RunOnCoroutine fun(co: (fun())?, delayTime?: number)
MainThreadDispatcher = {}

---@class Manager: Base
Manager = {}

---@class MessageCenterManager: Engine.Component
---@field Instance MessageCenterManager?
---@field GetMessageReward fun(self: MessageCenterManager, messageId: integer)
---@field Init fun(self: MessageCenterManager)
---@field Request fun(self: MessageCenterManager, userId: string?, msgVersionCode: integer, platFormType: integer, language: integer)
---@field SetRemoteMessageState fun(self: MessageCenterManager, table: table, state: integer)
MessageCenterManager = {}

---@class ModelBendingDeform: Engine.Component
---@field squashFactor number
---@field squashSpeed number
ModelBendingDeform = {}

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
---@field UseMyLuaDir boolean
---@field UserId string
---@field WebUrl string
Morvane.AppConst = {}

---@class Morvane.ByteBuffer
---@field New fun(): Morvane.ByteBuffer
---@field New fun(data: string?): Morvane.ByteBuffer
---@field Close fun(self: Morvane.ByteBuffer)
---@field Flush fun(self: Morvane.ByteBuffer)
---@field ReadBuffer fun(self: Morvane.ByteBuffer): string
---@field ReadByte fun(self: Morvane.ByteBuffer): integer
---@field ReadBytes fun(self: Morvane.ByteBuffer): HostList<integer>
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

---@class Morvane.LuaBehaviour: View
---@field LuaTable table?
---@field UseCollisionStay boolean
---@field UseTriggerStay boolean
---@field AddClick fun(self: Morvane.LuaBehaviour, go: Engine.SceneObject?, func: fun(go: Engine.SceneObject))
---@field LoadLuaScript fun(self: Morvane.LuaBehaviour)
---@field RemoveClick fun(self: Morvane.LuaBehaviour, go: Engine.SceneObject?)
---@field RemoveClick fun(self: Morvane.LuaBehaviour, go: Engine.SceneObject?, func: (fun(go: Engine.SceneObject))?)
Morvane.LuaBehaviour = {}

---@class Morvane.LuaGameManager: Manager
---@field CheckExtractResource fun(self: Morvane.LuaGameManager)
---@field InitMonoLuaPath fun(self: Morvane.LuaGameManager)
Morvane.LuaGameManager = {}

---@class Morvane.LuaHelper
---@field GetLuaGameManager fun(): Morvane.LuaGameManager?
---@field GetNetManager fun(): NetworkManager?
---@field GetPanelManager fun(): Morvane.PanelManager?
---@field GetResManager fun(): Morvane.ResourceManager?
---@field GetType fun(classname: string): HostType?
---@field OnCallLuaFunc fun(data: string, func: function?)
---@field OnJsonCallFunc fun(data: string, func: function?)
Morvane.LuaHelper = {}

---@class Morvane.LuaManager: Manager
---@field LuaState LuaState?
---@field CallFunction fun(self: Morvane.LuaManager, funcName: string, args: any[]?): any
---@field Close fun(self: Morvane.LuaManager)
---@field DoFile fun(self: Morvane.LuaManager, filename: string)
---@field GetFunction fun(self: Morvane.LuaManager, funcName: string): function?
---@field GetTable fun(self: Morvane.LuaManager, name: string): table?
---@field InitMyLua fun(self: Morvane.LuaManager)
---@field InitStart fun(self: Morvane.LuaManager)
---@field LuaGC fun(self: Morvane.LuaManager)
---@field NewTable fun(self: Morvane.LuaManager): table
Morvane.LuaManager = {}

---@class Morvane.PanelManager: Manager
---@field ClosePanel fun(self: Morvane.PanelManager, name: string)
---@field CreatePanel fun(self: Morvane.PanelManager, name: string, func?: function)
Morvane.PanelManager = {}

---@class Morvane.ResourceManager: Manager
---@field Initialize fun(self: Morvane.ResourceManager, manifestName: string, initOK: (fun())?)
---@field LoadPrefab fun(self: Morvane.ResourceManager, abName: string, assetName: string, func: (fun(obj: HostList<Engine.EngineObject>))?)
---@field LoadPrefab fun(self: Morvane.ResourceManager, abName: string, assetNames: string[], func: function?, luaTable?: table)
---@field UnloadAssetBundle fun(self: Morvane.ResourceManager, abName: string, isThorough?: boolean)
Morvane.ResourceManager = {}

---@class Morvane.ThreadManager: Manager
---@field AddEvent fun(self: Morvane.ThreadManager, ev: ThreadEvent, func: (fun(data: NotiData))?)
Morvane.ThreadManager = {}

---@class Morvane.TimerManager: Manager
---@field Interval number
---@field AddTimerEvent fun(self: Morvane.TimerManager, info: TimerInfo?)
---@field RemoveTimerEvent fun(self: Morvane.TimerManager, info: TimerInfo?)
---@field ResumeTimerEvent fun(self: Morvane.TimerManager, info: TimerInfo?)
---@field StartTimer fun(self: Morvane.TimerManager, value: number)
---@field StopTimer fun(self: Morvane.TimerManager)
---@field StopTimerEvent fun(self: Morvane.TimerManager, info: TimerInfo?)
Morvane.TimerManager = {}

---@class Morvane.Util
---@field DataPath string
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
---@field AppContentPath fun(): string
---@field CallLuaGC fun()
---@field CallMethod fun(module: string, func: string, args: any[]?): any
---@field CheckEnvironment fun(): boolean
---@field CheckRuntimeFile fun(): integer
---@field Child fun(go: Engine.SceneObject, subnode: string): Engine.SceneObject?
---@field Child fun(go: Engine.Transform, subnode: string): Engine.SceneObject?
---@field ClearChild fun(go: Engine.Transform?)
---@field ClearMemory fun()
---@field Float fun(o: any): number
---@field GetFileText fun(path: string): string
---@field GetRelativePath fun(): string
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
---@field ParseLuaTableDict fun(luatable: string): HostMap<string, string>
---@field Peer fun(go: Engine.SceneObject, subnode: string): Engine.SceneObject?
---@field Peer fun(go: Engine.Transform, subnode: string): Engine.SceneObject?
---@field Random fun(min: integer, max: integer): integer
---@field Random fun(min: number, max: number): number
---@field Uid fun(uid: string): string
---@field md5 fun(source: string): string
---@field md5file fun(file: string): string
Morvane.Util = {}

---@class NetMessageData
---@field New fun(): NetMessageData
---@field content string?
---@field error string?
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
---@field Release fun(self: NetMessageData)
NetMessageData = {}

---@class NetWorkManager: Engine.Component
---@field Instance NetWorkManager?
---@field Init fun(self: NetWorkManager, url: string, headers: table<string, string>?)
---@field Send fun(self: NetWorkManager, message: NetMessageData)
NetWorkManager = {}

---@class ObjectIndex: Engine.Component
---@field BuildItemObjectId integer
ObjectIndex = {}

---@class Ostrel.OstrelSDKManager: Engine.Component
---@field Instance Ostrel.OstrelSDKManager?
---@field DeleteUserData fun(self: Ostrel.OstrelSDKManager)
---@field GameCenterLogin fun(self: Ostrel.OstrelSDKManager, time: number)
---@field Init fun(self: Ostrel.OstrelSDKManager, loginType: integer, gameId: integer, deviceId: string?, platform: integer, serverType: integer, url: string?): boolean
---@field LoginTimeOut fun(self: Ostrel.OstrelSDKManager)
---@field bindAccountDirect fun(self: Ostrel.OstrelSDKManager, type: integer, gameId: integer, device: string?, platform: integer, crossPlatform: boolean, serverType: integer, url: string?, bindDeviceId: string?, bindType: integer): boolean
Ostrel.OstrelSDKManager = {}

---@class OstrelUtils: Engine.Component
---@field DoStoreOperation fun(self: OstrelUtils, jsonData: string): GameDataResponse
---@field GetInstance fun(): OstrelUtils
OstrelUtils = {}

---@class PelnoNativeUtil: Engine.Component
---@field ApkDownloadFailedAction (fun())?
---@field ApkInstallFailAction (fun())?
---@field Instance PelnoNativeUtil?
---@field updatePercentProcess (fun(obj: integer))?
---@field ApkDownloadFail fun(self: PelnoNativeUtil, msg: string)
---@field ApkDownloadProgress fun(self: PelnoNativeUtil, progress: string)
---@field ApkDownloadProgressDownloadedSize fun(self: PelnoNativeUtil, downloadedSize: string)
---@field ApkDownloadSuccess fun(self: PelnoNativeUtil, msg: string)
---@field ApkInstallFail fun(self: PelnoNativeUtil, msg: string)
---@field CopyToClipboard fun(self: PelnoNativeUtil, content: string)
---@field DownloadApk fun(self: PelnoNativeUtil, apkDownloadUrl: string, appName: string)
---@field DownloadApk fun(self: PelnoNativeUtil, apkDownloadUrl: string, appName: string, startupApkInstallInitiative: boolean)
---@field GetAvailableMemory fun(self: PelnoNativeUtil): integer
---@field GetCanMemory fun(self: PelnoNativeUtil): integer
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
---@field HapticFeedbackShake fun(self: PelnoNativeUtil, type: integer, strength: integer, time: integer)
---@field Init fun(self: PelnoNativeUtil)
---@field IsEnoughDisk fun(self: PelnoNativeUtil, mb: number): boolean
---@field IsEnoughMemory fun(self: PelnoNativeUtil, mb: number): boolean
---@field IsFullScreenDevice fun(self: PelnoNativeUtil): boolean
---@field LoadJavaClass fun(self: PelnoNativeUtil, name: string): IJavaObject?
---@field OpenApp fun(self: PelnoNativeUtil, packageNameOrUrl: string): boolean
---@field OpenUrl fun(self: PelnoNativeUtil, url: string?)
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

---@class ShowModelCameraControl: Engine.Component
---@field parentCamera Engine.Camera?
---@field parentTran Engine.Transform?
---@field rtSize integer
---@field x_Axis Engine.Transform?
---@field y_Axis Engine.Transform?
---@field z_Axis Engine.Transform?
---@field GetRenderTexture fun(self: ShowModelCameraControl): Engine.RenderTexture?
ShowModelCameraControl = {}

---@class SmallMapVirtualCameraController: Engine.Component
---@field BuildAreaTrans Engine.Transform?
---@field NpcTrans Engine.Transform?
---@field StoneAreaTrans Engine.Transform?
---@field player Engine.SceneObject?
---@field playerArrow Engine.SceneObject?
---@field puzzleResetVirtualCamera Engine.VirtualCamera?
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

---@class SystemSafety
---@field DeleteFolder fun(directoryPath: string)
---@field GetFolderFiles fun(path: string?, endsWith?: string[]): table?
---@field GetInt fun(key: string, defalutValue: integer): integer
---@field HasKey fun(key: string): boolean
---@field LuaGetValue fun(key: string, defaultValue?: any): any
---@field LuaSetValue fun(key: string, value: any)
---@field ReadBytes fun(filepath: string): HostList<integer>
---@field ReadString fun(filepath: string): string
---@field Save fun()
---@field Test fun()
---@field WriteAllBytes fun(filepath: string, data: string?): boolean
SystemSafety = {}

---@class TextTween: Engine.Component
---@field DOColor fun(self: TextTween, endValue: Engine.Color, duration: number): Engine.Tween?
---@field DOFade fun(self: TextTween, endValue: number, duration: number): Engine.Tween?
TextTween = {}

---@class ThinkingDataAnalytics
---@field Track fun(eventName: string, table: table?)
---@field Track fun(eventName: string, properties: table<string, any>)
---@field UserAdd fun(table: table)
---@field UserSet fun(table: table)
---@field UserSetOnce fun(table: table)
---@field UserSetOnce fun(name: string, value: string?)
---@field UserUnset fun(property: string)
ThinkingDataAnalytics = {}

---@class UserDataManager
---@field InitedSucess boolean
---@field Instance UserDataManager
---@field LoadDataComplate (fun(obj: boolean))?
---@field LoadDataSucess boolean
---@field UpLoadData boolean
---@field UserInfoData HostMap<string, any>?
---@field gameCenterId string?
---@field userData HostMap<string, any>?
---@field GetBoolean fun(self: UserDataManager, key: string, defaultValue?: boolean, OnlyLoadLocal?: boolean): boolean
---@field GetDateTime fun(self: UserDataManager, key: string, defaultValue?: System.DateTime, OnlyLoadLocal?: boolean): System.DateTime?
---@field GetFloat fun(self: UserDataManager, key: string, defaultValue?: number, OnlyLoadLocal?: boolean): number
---@field GetGameCenterId fun(self: UserDataManager): string?
---@field GetInt fun(self: UserDataManager, key: string, defaultValue?: integer, OnlyLoadLocal?: boolean): integer
---@field GetString fun(self: UserDataManager, key: string, defaultValue?: string, OnlyLoadLocal?: boolean): string?
---@field GetUserId fun(self: UserDataManager): string?
---@field GetUserLoginInfo fun(self: UserDataManager): HostMap<string, any>?
---@field GetVecter fun(self: UserDataManager, key: string, defultValue: Engine.Vector4, OnlyLoadLocal?: boolean): Engine.Vector4
---@field GetVector fun(self: UserDataManager, key: string, defultValue: Engine.Vector3, OnlyLoadLocal?: boolean): Engine.Vector3
---@field Getlong fun(self: UserDataManager, key: string, defaultValue?: integer, OnlyLoadLocal?: boolean): integer
---@field HasKey fun(self: UserDataManager, key: string, OnlyLocation?: boolean): boolean
---@field HasKeyFromLocaltion fun(self: UserDataManager, key: string): boolean
---@field Init fun(self: UserDataManager)
---@field JsonConvertToDictionary fun(self: UserDataManager, json: string?)
---@field OnLoadClear fun(self: UserDataManager)
---@field OnLoadFinish fun(self: UserDataManager)
---@field RemoveQuotes fun(self: UserDataManager, value: string, finishValue: string?): string?
---@field SetBoolean fun(self: UserDataManager, key: string, value: boolean, storageLocal?: boolean)
---@field SetDateTime fun(self: UserDataManager, key: string, dateTime: System.DateTime, storageLocal?: boolean)
---@field SetEnum fun(self: UserDataManager, key: string, t: HostType, value: any, storageLocal?: boolean)
---@field SetFloat fun(self: UserDataManager, key: string, value: number, storageLocal?: boolean)
---@field SetGameCenterId fun(self: UserDataManager, gcId: string?)
---@field SetInt fun(self: UserDataManager, key: string, value: integer, storageLocal?: boolean)
---@field SetLong fun(self: UserDataManager, key: string, value: integer, storageLocal?: boolean)
---@field SetString fun(self: UserDataManager, key: string, value: string?, storageLocal?: boolean, needRecordLock?: boolean)
---@field SetVector fun(self: UserDataManager, key: string, value: Engine.Vector3, storageLocal?: boolean)
---@field SetVector fun(self: UserDataManager, key: string, value: Engine.Vector4, storageLocal?: boolean)
UserDataManager = {}

---@class View: Base
---@field OnMessage fun(self: View, message: IMessage)
View = {}

---@class Zq.DeviceHelper
---@field IsArm64 fun(): boolean
---@field Vibrate fun()
Zq.DeviceHelper = {}

---@class Zq.EventManager
---@field AddListener fun(eventName: string, handler: fun(objs: HostList<any>))
---@field HaveListener fun(eventName: string): boolean
---@field Invoke fun(eventName: string, objs?: any[]): boolean
---@field RemoveListener fun(eventName: string, handler: (fun(objs: HostList<any>))?)
---@field RemoveListener fun(eventName: string)
Zq.EventManager = {}

---@class Zq.FileCatchData
---@field data any
---@field message string
---@field state boolean
Zq.FileCatchData = {}

---@class Zq.FileUtils
---@field CopyDirectory fun(from: string, to: string, notCopyFile: string[]?, notCopyFileSuffix: string[]?, OpenLog: boolean): Zq.FileCatchData
---@field CopyFile fun(from: string, to: string): Zq.FileCatchData
---@field CreateDirectory fun(path: string): Zq.FileCatchData
---@field DeleteDirectory fun(path: string): Zq.FileCatchData
---@field DeleteFile fun(path: string): Zq.FileCatchData
---@field DeleteFiles fun(folder: string, searchPatterns: string[]?): Zq.FileCatchData
---@field DeleteFolder fun(folder: string)
---@field GetBytesByString fun(text: string): string
---@field GetFile fun(path: string, extName: string, fileInfos: System.FileInfo[]?)
---@field GetFileLength fun(path: string?): integer
---@field GetFileOne fun(path: string, extName: string, fileInfos: System.FileInfo[]?)
---@field GetFilesListFliter fun(root: string, sub: string?, fliter: string[]?): HostList<string>
---@field GetFolderFiles fun(path: string, endsWith: string[]?): table?
---@field GetLength fun(path: string): integer
---@field GetMD5String fun(bytes: string): string
---@field GetStringByBytes fun(bytes: string): string
---@field GetSubDirectorieNames fun(root: string): HostList<string>
---@field GetSubDirectories fun(root: string): HostList<string>
---@field IsFileInUse fun(path: string): boolean
---@field ReadAllBytes fun(path: string): Zq.FileCatchData
---@field ReadAllText fun(path: string): Zq.FileCatchData
---@field ReadBytes fun(path: string): string
---@field ReadString fun(path: string): string
---@field WriteAllBytes fun(path: string, info: string?, encoding?: System.Encoding): Zq.FileCatchData
---@field WriteAllText fun(path: string, info: string?, encoding?: System.Encoding): Zq.FileCatchData
Zq.FileUtils = {}

---@class Zq.TimeUtils
---@field New fun(): Zq.TimeUtils
---@field Begin System.DateTime
---@field AddSeconds fun(time: System.DateTime, seconds: integer): System.DateTime
---@field CommonTimeFormat fun(totalSeconds: integer, colon: boolean): string
---@field ConvertDateTimeToInt fun(time: System.DateTime): integer
---@field ConvertInt64ToLocalTime fun(intervalInMilliseconds: integer): System.DateTime
---@field ConvertLocalTimeToInt64 fun(localTime: System.DateTime): integer
---@field ConvertLongToDateTime fun(timeStamp: integer): System.DateTime
---@field ConvertStringToDateTime fun(timeStamp: string): System.DateTime
---@field ConvertStringToDateTimeBySecond fun(time: string): System.DateTime
---@field ConvertStringToDateTimeBySecondNotLocalTime fun(time: string): System.DateTime
---@field ConvertToLocalDateTime fun(timestampInMilliseconds: number): System.DateTime
---@field ConvertToLocalTimeStamp fun(timestampInSeconds: integer): integer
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
---@field GetFormatTimeForNow fun(): string
---@field GetFutureTime fun(addLeftTimeInMilliseconds: integer, timeFormat: string?): string
---@field GetLastDay fun(): System.DateTime
---@field GetLastDay fun(time: System.DateTime): System.DateTime
---@field GetLocalDateTime fun(): System.DateTime
---@field GetMillisecond fun(second: integer): integer
---@field GetNextDay fun(): System.DateTime
---@field GetNextDay fun(time: System.DateTime): System.DateTime
---@field GetNextDay fun(timestamp: integer): System.DateTime
---@field GetNextDayDawnTime fun(timestamp: integer): string
---@field GetNextDayDawnTime fun(time: System.DateTime): string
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
---@field GetTimeSpan fun(timeStamp: integer): System.TimeSpan
---@field GetTimeSpanForFirstTime fun(firstLoginTime: string?): integer
---@field GetTimeSpanMinutes fun(totalSeconds: integer): integer
---@field GetTimeStamp fun(): integer
---@field GetTimeStamp fun(time: System.DateTime): string
---@field GetTimeStrBySeconds fun(totalSeconds: integer): string
---@field GetTodayLastSecondTime fun(dateTime: System.DateTime): System.DateTime
---@field GetUnixTime fun(nowTime: System.DateTime): integer
---@field GetUtcDateTime fun(): System.DateTime
---@field GetUtcTime fun(timeStamp: integer): System.DateTime
---@field GetUtcTimeStamp fun(): integer
---@field GetUtcTimeStamp fun(dateTime: System.DateTime): integer
---@field GetUtcTimeStampSeconds fun(dateTime: System.DateTime): string
---@field IsBiggerThanOtherDay fun(curDate: System.DateTime, otherDate: System.DateTime): boolean
---@field IsSameDay fun(start: System.DateTime, end: System.DateTime): boolean
---@field IsSameDayInMillisecond fun(localTimeX: integer, localTimeY: integer): integer
---@field IsSameDayInSecond fun(localTimeX: integer, localTimeY: integer): integer
---@field IsToday fun(time: System.DateTime): integer
---@field IsToday fun(timestamp: integer): integer
---@field ToString fun(dateTime: System.DateTime, s: string?): string
Zq.TimeUtils = {}

---@class Zq.Utils
---@field IsLaunchNewVersion boolean
---@field LastAppVersion string?
---@field AddTextLine fun(text: Engine.Text?, yDelta: number)
---@field Asc fun(character: string): integer
---@field BytesToInt fun(bytes: string, offset: integer): integer, integer
---@field BytesToShort fun(bytes: string, offset: integer): integer, integer
---@field BytesToString fun(bytes: string): string
---@field CheckAppVersion fun()
---@field CheckCurrDeviceIsPad fun(): boolean
---@field Chr fun(asciiCode: integer): string
---@field CollectAllGameObjects fun(root: Engine.SceneObject): HostMap<string, Engine.SceneObject>
---@field CreateDir fun(filefullpath: string)
---@field DebugError fun(text: string?)
---@field DebugErrorFormat fun(format: string?, ...: any)
---@field DebugLog fun(text: string?)
---@field DebugLogFormat fun(format: string?, ...: any)
---@field DebugWarning fun(text: string?)
---@field DicToString fun(dictionary: table<integer, string>): string
---@field Dropdown_AddOptions fun(dropdown: Engine.DropDown, arr: string[]?)
---@field FilterEmoji fun(str: string): string
---@field FindGameObject fun(parent: Engine.SceneObject?, childName: string): Engine.SceneObject?
---@field FromBytes fun(bytes: string): HostList<number>
---@field GetGuid fun(): string
---@field GetGuid fun(retry: boolean): string
---@field GetInspectorRotationValueMethod fun(transform: Engine.Transform): Engine.Vector3
---@field GetLotteryNum fun(): integer
---@field GetPriceFilterStr fun(priceStr: string): number
---@field GetRandomString fun(len: integer): string
---@field GetStringArray fun(bytes: string): HostList<string>
---@field GetStringList fun(items: any[]): string
---@field GetSubPath fun(path: string, tag: string): string
---@field GetSubPath fun(file: System.FileInfo, tag: string): string
---@field GetTag fun(tag: string?): string
---@field GetUrlPath fun(url: string): string
---@field HumanTime fun(secs: number, showMilliseconds: boolean, showZeroHours?: boolean): string
---@field IntToBytes fun(val: integer): string
---@field IsDirectoryExists fun(path: string?): boolean
---@field IsFileExists fun(path: string?): boolean
---@field IsFilterEmoji fun(str: string): boolean
---@field KillApplication fun()
---@field LerpAround01 fun(from: number, target: number, delta: number): number
---@field MoveTowardsAround01 fun(from: number, target: number, delta: number): number
---@field PositionSuffix fun(position: integer): string
---@field RemoveChildren fun(parent: Engine.Transform)
---@field ReplaceSpace fun(info: string): string
---@field SetBoxCollider fun(boxCollider: Engine.BoxCollider, isTrigger: boolean, center: Engine.Vector3, size: Engine.Vector3)
---@field SetCameraHideLayer fun(camera: Engine.Camera?, hidelayer: integer)
---@field SetCameraShowLayer fun(camera: Engine.Camera?, showLayer: integer)
---@field SetGameObjectParent fun(target: Engine.SceneObject, parent: Engine.SceneObject)
---@field SetLayerDeep fun(root: Engine.SceneObject?, layer: integer, includeInactive: boolean)
---@field SetLayerDeep fun(root: Engine.SceneObject?, layerName: string, includeInactive: boolean)
---@field SetNavMesh fun(agent: Engine.NavigationAgent, obstacle: Engine.NavigationObstacle, speed: number, acceleration: number, height: number, radius: number)
---@field SetNavigation fun(agent: Engine.NavigationAgent?, agentOn: boolean, obstacle: Engine.NavigationObstacle?, obstacleOn: boolean)
---@field SetNavigation fun(agent: Engine.NavigationAgent?, agentOn: boolean, obstacle: Engine.NavigationObstacle?, obstacleOn: boolean, move: number, time: number)
---@field SetRenderQueue fun(root: Engine.SceneObject?, renderQueue: integer)
---@field SetRigidbody fun(rigidbody: Engine.RigidBody, mass: number, useGravity: boolean, isKinematic: boolean)
---@field SetSortingLayerName fun(root: Engine.SceneObject?, sortingLayerName: string)
---@field SetTransformParent fun(target: Engine.Transform, parent: Engine.Transform?)
---@field ShortToBytes fun(val: integer, byte1: integer, byte2: integer): integer, integer
---@field StringToBytes fun(str: string): string
---@field StringToDic fun(text: string): HostMap<integer, string>
---@field Timestamp fun(): integer
---@field TimestampInt fun(): integer
---@field TimestampMillis fun(): integer
---@field TimestampSpan fun(): System.TimeSpan
---@field ToBytes fun(values: number[]): string
---@field ToDBC fun(input: string): string
---@field ToStringFast fun(value: number): string
---@field UsernameWithClanTag fun(username: string?, tag: string?): string
---@field WriteAllBytes fun(filepath: string, data: string?): boolean
---@field setImageSize fun(img: Engine.Image?, heightValue: number)
Zq.Utils = {}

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
---@field wall_concret_cutfrom Engine.Material?
---@field DeleteImage fun(self: ZyrGameManager, fileName: string)
---@field EnterBigMap fun(self: ZyrGameManager)
---@field GetActiveSceneName fun(self: ZyrGameManager): string
---@field Init fun(self: ZyrGameManager)
---@field IsZyrBigMap fun(self: ZyrGameManager): boolean
---@field LoadAnyncImage fun(self: ZyrGameManager, imagePath: string?, func: function)
---@field LoadSceneCallback fun(self: ZyrGameManager, sceneName: string, isFinsh: boolean, progress: number)
---@field PlayAnimator fun(self: ZyrGameManager, aniObj: Engine.SceneObject?, aniName: string?, boxId: integer)
---@field SaveImage fun(self: ZyrGameManager, camera: Engine.Camera?, fileName: string)
---@field SetAfConversionData fun(self: ZyrGameManager, mediaSourceKey: string, adSetKey: string, compaignKey: string)
---@field SetZyrBigMap fun(self: ZyrGameManager, isBigMap: boolean)
ZyrGameManager = {}

---@class _ThicknessRender: Engine.Component
---@field layerMask integer
---@field oCutouts HostList<Engine.SceneObject>?
---@field GetCutoutObjects fun(self: _ThicknessRender): HostList<Engine.SceneObject>
_ThicknessRender = {}

---@class vornix.opt.bake.VORNIX_BakerBase: Engine.Component
---@field MaxBakingVertex integer
---@field OnBaked (fun())?
---@field m_autoBake boolean
---@field m_isShowShadow boolean
---@field m_regionSize integer
---@field m_seprateShadow boolean
---@field m_showRegionGizmo boolean
---@field MarkRuntimeAsset fun(asset: Engine.EngineObject?)
---@field StartBake fun(self: vornix.opt.bake.VORNIX_BakerBase)
vornix.opt.bake.VORNIX_BakerBase = {}

---@class vornix.opt.bake.VORNIX_MeshBaker: vornix.opt.bake.VORNIX_BakerBase
---@field ReBake fun(self: vornix.opt.bake.VORNIX_MeshBaker)
vornix.opt.bake.VORNIX_MeshBaker = {}

-- Objects that scripts can only hold and hand back.

---@class BundleDownLoadController

---@class IEnumerator

---@class IJavaObject

---@class IMessage

---@class JsonObject

---@class LuaState

---@class NetworkManager

---@class NotiData

---@class ThreadEvent

---@class TimerInfo

---@class VirtualCameraControl
