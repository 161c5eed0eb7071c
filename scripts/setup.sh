# Sourced by run.sh and test.sh: installs the system packages that are missing, or says how to.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1
    libfontconfig1 fonts-quicksand)
virtual_screen_packages=(xvfb xauth)

if ! command -v dotnet >/dev/null; then
    echo "Turf Toss needs the .NET 10 SDK: install it from https://dot.net and try again." >&2
    exit 1
fi

has_display() { [[ -n ${DISPLAY:-} || -n ${WAYLAND_DISPLAY:-} ]]; }

# Goes on even if something stays missing: the game says for itself what it cannot do without.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qxF "$package installed" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo -n)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null && return 0
    fi
    echo "Some packages are missing. To install them: sudo apt-get install ${missing[*]}" >&2
}

# Replaces the script by the command, run under a screen of its own.
on_virtual_screen() {
    install_missing "${virtual_screen_packages[@]}"
    exec xvfb-run --auto-servernum --server-args '-screen 0 1280x1024x24' "$@"
}
