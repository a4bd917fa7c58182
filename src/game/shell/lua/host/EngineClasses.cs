// The engine and library classes that scripts use. A line binds a class's public members, as far as their signatures
// name only classes that scripts know. What belongs to the host, such as the frame loop and the devices, stays out.
using Kelmor.Game;

// Scene objects
[assembly: LuaExport(typeof(EngineObject), "Engine", Except = "IsDestroyed Destroyed")]
[assembly: LuaExport(typeof(Asset), "Engine")]
[assembly: LuaExport(typeof(SceneObject), "Engine", New = true, Except = "Send")]
[assembly: LuaExport(typeof(Template), "Engine")]
[assembly: LuaExport(typeof(Transform), "Engine", Except = "Version")]
[assembly: LuaExport(typeof(Component), "Engine", Except = "CallAfter CallRepeating")]
[assembly: LuaExport(typeof(ComponentLookups), null)]
[assembly: LuaExport(typeof(ScriptDelayedCalls), null)]
[assembly: LuaExport(typeof(Scene), "Engine")]
[assembly: LuaExport(typeof(Scenes), "Engine", Only = "Active Loaded Find Opened Load Unload")]
[assembly: LuaExport(typeof(Layers), "Engine")]
[assembly: LuaExport(typeof(MessageHub), "Engine")]

// Time and routines
[assembly: LuaExport(typeof(Time), "Engine")]
[assembly: LuaExport(typeof(Operation), "Engine")]
[assembly: LuaExport(typeof(SceneOperation), "Engine")]
[assembly: LuaExport(typeof(Routine), "Engine")]
[assembly: LuaExport(typeof(Wait), "Engine")]
[assembly: LuaExport(typeof(Signal), "Engine")]
[assembly: LuaExport(typeof(Signal<bool>), "Engine", Name = "BooleanSignal")]
[assembly: LuaExport(typeof(Signal<int>), "Engine", Name = "IntegerSignal")]
[assembly: LuaExport(typeof(Signal<float>), "Engine", Name = "NumberSignal")]
[assembly: LuaExport(typeof(Signal<Vector2>), "Engine", Name = "VectorSignal")]

// The player and its devices
[assembly: LuaExport(typeof(Player), "Engine", Except = "AppFolder", ReadOnly = "Version DataFolder")]
[assembly: LuaExport(typeof(Screen), "Engine", Except = "Report")]
[assembly: LuaExport(typeof(Connectivity), "Engine", Only = "Current")]
[assembly: LuaExport(typeof(Preferences), "Engine")]
[assembly: LuaExport(typeof(Log), "Engine", Only = "Info Warning Error")]
[assembly: LuaExport(typeof(Input), "Engine")]
[assembly: LuaExport(typeof(Touch), "Engine")]

// Maths
[assembly: LuaExport(typeof(Vector2), "Engine",
    Only = "X Y Zero One UnitX UnitY Length Distance Dot Normalize Lerp Min Max")]
[assembly: LuaExport(typeof(Vector3), "Engine",
    Only = "X Y Z Zero One UnitX UnitY UnitZ Length Distance Dot Cross Normalize Lerp Min Max")]
[assembly: LuaExport(typeof(Vector4), "Engine", Only = "X Y Z W Zero One")]
[assembly: LuaExport(typeof(Quaternion), "Engine", Only = "X Y Z W Identity Dot Inverse Normalize Slerp")]
[assembly: LuaExport(typeof(Euler), "Engine")]
[assembly: LuaExport(typeof(Maths), "Engine")]
[assembly: LuaExport(typeof(Color), "Engine")]
[assembly: LuaExport(typeof(Rect), "Engine")]
[assembly: LuaExport(typeof(Bounds), "Engine")]
[assembly: LuaExport(typeof(Ray), "Engine")]

// Graphics
[assembly: LuaExport(typeof(Camera), "Engine", Except = "Render")]
[assembly: LuaExport(typeof(Light), "Engine")]
[assembly: LuaExport(typeof(Atmosphere), "Engine")]
[assembly: LuaExport(typeof(Quality), "Engine")]
[assembly: LuaExport(typeof(Shader), "Engine", Only = "Name Find")]
[assembly: LuaExport(typeof(Material), "Engine", New = true)]
[assembly: LuaExport(typeof(Texture), "Engine", Only = "Width Height Filter Wrap")]
[assembly: LuaExport(typeof(RenderTexture), "Engine")]
[assembly: LuaExport(typeof(Sprite), "Engine", New = true)]
[assembly: LuaExport(typeof(Mesh), "Engine", Only = "Bounds VertexCount")]
[assembly: LuaExport(typeof(Primitives), "Engine")]
[assembly: LuaExport(typeof(MeshHolder), "Engine", Except = "HoldsOwnMesh")]
[assembly: LuaExport(typeof(Renderer), "Engine", Except = "MeshFor")]
[assembly: LuaExport(typeof(MeshRenderer), "Engine")]
[assembly: LuaExport(typeof(SpriteRenderer), "Engine")]
[assembly: LuaExport(typeof(Outline), "Engine", Only = "Color Width")]
[assembly: LuaExport(typeof(ParticleEmitter), "Engine")]

// Content
[assembly: LuaExport(typeof(TextAsset), "Engine")]
[assembly: LuaExport(typeof(BundleManifest), "Engine")]
[assembly: LuaExport(typeof(Loading), "Engine")]

// User interface
[assembly: LuaExport(typeof(AnchoredRect), "Engine")]
[assembly: LuaExport(typeof(Canvas), "Engine")]
[assembly: LuaExport(typeof(CanvasScaler), "Engine")]
[assembly: LuaExport(typeof(AlphaGroup), "Engine")]
[assembly: LuaExport(typeof(Clipper), "Engine")]
[assembly: LuaExport(typeof(StackLayout), "Engine")]
[assembly: LuaExport(typeof(Graphic), "Engine")]
[assembly: LuaExport(typeof(Image), "Engine")]
[assembly: LuaExport(typeof(Text), "Engine")]
[assembly: LuaExport(typeof(MeshText), "Engine")]
[assembly: LuaExport(typeof(ParticleImage), "Engine")]
[assembly: LuaExport(typeof(Control), "Engine")]
[assembly: LuaExport(typeof(Button), "Engine")]
[assembly: LuaExport(typeof(Toggle), "Engine")]
[assembly: LuaExport(typeof(Slider), "Engine")]
[assembly: LuaExport(typeof(DropDown), "Engine")]
[assembly: LuaExport(typeof(Scrollbar), "Engine")]
[assembly: LuaExport(typeof(ScrollView), "Engine")]
[assembly: LuaExport(typeof(PointerSignals), "Engine")]
[assembly: LuaExport(typeof(PointerEvent), "Engine", New = true)]
[assembly: LuaExport(typeof(Pointers), "Engine", Only = "IsOverUi")]

// Motion
[assembly: LuaExport(typeof(Tween), "Engine", Except = "WhenOver")]
[assembly: LuaExport(typeof(TweenSequence), "Engine")]
[assembly: LuaExport(typeof(Tweens), null)]
[assembly: LuaExport(typeof(TweenPlayer), "Engine")]
[assembly: LuaExport(typeof(Animator), "Engine")]
[assembly: LuaExport(typeof(AnimationClip), "Engine")]
[assembly: LuaExport(typeof(ClipPlayer), "Engine")]
[assembly: LuaExport(typeof(Physics), "Engine")]
[assembly: LuaExport(typeof(RayHit), "Engine")]
[assembly: LuaExport(typeof(Collider), "Engine")]
[assembly: LuaExport(typeof(BoxCollider), "Engine")]
[assembly: LuaExport(typeof(SphereCollider), "Engine")]
[assembly: LuaExport(typeof(CapsuleCollider), "Engine")]
[assembly: LuaExport(typeof(MeshCollider), "Engine")]
[assembly: LuaExport(typeof(CharacterMover), "Engine")]
[assembly: LuaExport(typeof(RigidBody), "Engine")]
[assembly: LuaExport(typeof(Collision), "Engine")]
[assembly: LuaExport(typeof(NavigationAgent), "Engine")]
[assembly: LuaExport(typeof(NavigationObstacle), "Engine")]

// Views and the character
[assembly: LuaExport(typeof(VirtualCamera), "Engine")]
[assembly: LuaExport(typeof(CameraDirector), "Engine")]
[assembly: LuaExport(typeof(ChaseCamera), "Engine")]
[assembly: LuaExport(typeof(Walker), "Engine")]
[assembly: LuaExport(typeof(Joystick), "Engine")]

// Web
[assembly: LuaExport(typeof(WebRequest), "Engine", New = true, Except = "BodyLimit DefaultBodyLimit")]
[assembly: LuaExport(typeof(WebForm), "Engine", New = true)]

// The class library
[assembly: LuaExport(typeof(DateTime), "System",
    Only = "Now UtcNow Year Month Day Hour Minute Second Millisecond DayOfWeek DayOfYear Date TimeOfDay Ticks Kind "
        + "AddYears AddMonths AddDays AddHours AddMinutes AddSeconds AddMilliseconds ToLocalTime ToUniversalTime "
        + "ToString Parse")]
[assembly: LuaExport(typeof(TimeSpan), "System",
    Only = "Days Hours Minutes Seconds Milliseconds Ticks TotalDays TotalHours TotalMinutes TotalSeconds "
        + "TotalMilliseconds")]
[assembly: LuaExport(typeof(FileInfo), "System", New = true, Only = "Name FullName Extension Length")]
[assembly: LuaExport(typeof(System.Text.Encoding), "System", Only = "UTF8 ASCII Unicode")]
