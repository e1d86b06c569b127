global using Orlwyn.Content.Aircraft.Cabin;
global using Orlwyn.Content.Aircraft.Cabin.Finishes;
global using Orlwyn.Content.Aircraft.Cabin.Models;
global using Orlwyn.Content.Aircraft.Layout;
global using Orlwyn.Content.Modelling;
