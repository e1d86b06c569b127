global using Orlwyn.Content.Modelling;
