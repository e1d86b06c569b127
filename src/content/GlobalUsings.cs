global using Orlwyn.Content.Aircraft.Layout;
global using Orlwyn.Content.Modelling;
