global using Orlwyn.Content;
global using Orlwyn.Playtest.Piloting;
global using Orlwyn.Playtest.Running;
