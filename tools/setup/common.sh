# Shared by the entry scripts, which run it from the top of the project.

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
               libxss1 libfontconfig1 fonts-dejavu-core fonts-wqy-microhei)
test_packages=(xvfb xauth xdotool x11-apps openssl)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project if any source has changed since its last build, and prints the path of the program.
built() {
    local folder=$1 name=$2
    local stamp="artifacts/$name.built" program="artifacts/bin/$name/release/$name.dll"
    if [[ ! -f $program || ! -f $stamp || -n $(find src "$folder" ./*.props -newer "$stamp" -print -quit) ]]; then
        mkdir -p artifacts && touch "$stamp.new"
        dotnet build "$folder" -c Release -v quiet -clp:NoSummary >&2 || return 1
        mv "$stamp.new" "$stamp"
    fi
    echo "$PWD/$program"
}

# Runs a command on a display of its own that nobody sees, where the system can make one.
off_screen() {
    if command -v xvfb-run >/dev/null; then
        env -u WAYLAND_DISPLAY xvfb-run -a -n $((100 + RANDOM % 800)) -s '-screen 0 2560x1440x24' "$@"
    else
        "$@"
    fi
}
