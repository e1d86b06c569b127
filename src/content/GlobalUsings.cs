global using Orlwyn.Content.Aircraft.Layout;
global using Orlwyn.Content.Effects;
global using Orlwyn.Content.Modelling;
