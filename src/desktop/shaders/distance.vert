// The finishing pass's one triangle, which covers the layer just as it covers the window.
#include "finish.vert"
