global using Mudpaw.App;
global using Mudpaw.Presentation;
