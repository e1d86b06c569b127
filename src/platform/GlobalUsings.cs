// Every project compiles this file: the platform is the vocabulary of all of them.
global using Orlwyn.Platform;
global using Orlwyn.Platform.Animation;
global using Orlwyn.Platform.Audio;
global using Orlwyn.Platform.Devices;
global using Orlwyn.Platform.Diagnostics;
global using Orlwyn.Platform.Graphics;
global using Orlwyn.Platform.Inputs;
global using Orlwyn.Platform.Maths;
global using Orlwyn.Platform.Navigation;
global using Orlwyn.Platform.Physics;
global using Orlwyn.Platform.Scenes;
global using Orlwyn.Platform.Storage;
global using Orlwyn.Platform.Timing;
global using Orlwyn.Platform.Ui;
